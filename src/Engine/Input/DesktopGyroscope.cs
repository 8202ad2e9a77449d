using System.Numerics;

namespace Engine.Input;

/// <summary>The gyroscope of a desktop machine: there is none, so it never switches on and never turns.</summary>
public sealed class DesktopGyroscope : IGyroscope
{
    public bool IsAvailable => false;

    public bool Enabled
    {
        get => false;
        set { }
    }

    public Quaternion Attitude => Quaternion.Identity;
}

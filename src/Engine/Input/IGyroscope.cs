using System.Numerics;

namespace Engine.Input;

/// <summary>The device's gyroscope; a platform that has one registers it as the context's service.</summary>
/// <remarks>Without a registered one, <see cref="DesktopGyroscope"/> stands in: there is none, and nothing turns.</remarks>
public interface IGyroscope
{
    /// <summary>Whether the device has a gyroscope at all.</summary>
    bool IsAvailable { get; }

    /// <summary>Whether it is switched on; switching on a missing gyroscope leaves it off.</summary>
    bool Enabled { get; set; }

    /// <summary>The device's orientation in space; the identity while off or missing.</summary>
    Quaternion Attitude { get; }
}

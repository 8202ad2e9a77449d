using System.Numerics;
using Engine.Core;
using Engine.Time;

namespace Keelwork.Display.Components;

/// <summary>Turns its object at constant rates in degrees per second, about its own or the world's axes.</summary>
public sealed class FixedRotation : Behaviour
{
    public Space Space = Space.Self;

    public float XAngle;

    public float YAngle;

    public float ZAngle;

    public bool OnlyWhenLevelRunning;

    protected override void Update()
    {
        if (LevelRunningGate.Allows(OnlyWhenLevelRunning))
        {
            Transform.Rotate(new Vector3(XAngle, YAngle, ZAngle) * GameTime.DeltaTime, Space);
        }
    }
}

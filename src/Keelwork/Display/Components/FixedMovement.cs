using System.Numerics;
using Engine.Core;
using Engine.Time;

namespace Keelwork.Display.Components;

/// <summary>Moves its object at a constant speed along its own axes, by default only while a level runs.</summary>
public sealed class FixedMovement : Behaviour
{
    public Vector3 Speed = Vector3.UnitZ;

    public bool OnlyWhenLevelRunning = true;

    protected override void Update()
    {
        if (LevelRunningGate.Allows(OnlyWhenLevelRunning))
        {
            Transform.Translate(Speed * GameTime.DeltaTime, Space.Self);
        }
    }
}

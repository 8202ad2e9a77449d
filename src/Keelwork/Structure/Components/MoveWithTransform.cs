using System.Numerics;
using Engine.Core;
using Engine.Time;

namespace Keelwork.Structure.Components;

/// <summary>Follows another object at the distance it had at start, catching up smoothly each physics step.</summary>
/// <remarks>A frozen axis keeps this object's own coordinate on that axis.</remarks>
public class MoveWithTransform : Behaviour
{
    public Transform? Target;

    public float Smoothing = 5f;

    public bool FreezeX;

    public bool FreezeY;

    public bool FreezeZ;

    private Vector3 _offset;

    protected override void Start()
    {
        if (Target.IsAlive())
        {
            _offset = Transform.Position - Target.Position;
        }
    }

    protected override void FixedUpdate()
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var own = Transform.Position;
        var follow = Target.Position + _offset;
        var goal = new Vector3(FreezeX ? own.X : follow.X, FreezeY ? own.Y : follow.Y, FreezeZ ? own.Z : follow.Z);
        Transform.Position = Vector3.Lerp(own, goal, Math.Clamp(Smoothing * GameTime.FixedDeltaTime, 0f, 1f));
    }
}

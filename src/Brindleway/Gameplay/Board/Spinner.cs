using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Time;

namespace Brindleway.Gameplay.Board;

/// <summary>Turns its object about the vertical axis and lets it bob gently, in game time: the goal's floating gem, the coins.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 90f;

    public float bobHeight = 0.12f;

    public float bobSeconds = 1.6f;

    /// <summary>The lean about x and z held while it turns; the gem tumbles on a corner, a coin stands upright.</summary>
    public Vector2 tilt = new(45f, 45f);

    private Vector3 _rest;

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        float time = GameTime.Time;
        Transform.LocalRotation = Rotation.Euler(tilt.X, time * degreesPerSecond, tilt.Y);
        Transform.LocalPosition = _rest + new Vector3(0f, bobHeight * MathF.Sin(time * 2f * MathF.PI / bobSeconds), 0f);
    }
}

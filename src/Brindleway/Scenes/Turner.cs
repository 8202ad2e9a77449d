using System.Numerics;
using Engine.Core;
using Engine.Time;

namespace Brindleway.Scenes;

/// <summary>Turns its object slowly about a tilted axis, in game time.</summary>
public sealed class Turner : Behaviour
{
    private static readonly Vector3 Axis = Vector3.Normalize(new Vector3(0.3f, 1f, 0.2f));

    public float DegreesPerSecond { get; set; } = 40f;

    protected override void Update() =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Axis, DegreesPerSecond * GameTime.DeltaTime * MathF.PI / 180f) * Transform.Rotation;
}

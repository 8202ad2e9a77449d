using System.Numerics;
using Brindleway.Gameplay.Pieces;
using Engine.Core;

namespace Brindleway.Gameplay.Camera;

/// <summary>Keeps the camera at a fixed offset from the end of one origin's pattern, gliding after it as pieces come and go.</summary>
/// <remarks>The offset is taken at start, when the pattern's end is the origin itself; the glide runs once per physics step.</remarks>
public sealed class CameraController : Behaviour
{
    /// <summary>The share of the remaining way covered each physics step.</summary>
    public const float FollowBlend = 0.25f;

    public Origin? playerOrigin;

    public Vector3 offset;

    protected override void Start()
    {
        if (FollowedPoint() is { } point)
        {
            offset = Transform.Position - point;
        }
    }

    protected override void FixedUpdate()
    {
        if (FollowedPoint() is { } point)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, point + offset, FollowBlend);
        }
    }

    private Vector3? FollowedPoint() =>
        playerOrigin.IsAlive() && playerOrigin.patternObjects.Count > 0 ? playerOrigin.LastPatternObject.Transform.Position : null;
}

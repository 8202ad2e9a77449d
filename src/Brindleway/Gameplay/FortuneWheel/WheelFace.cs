using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Brindleway.Gameplay.FortuneWheel;

/// <summary>Draws the wheel's turn: places the eight stop badges round the hub at the angle the wheel manager gives its circle.</summary>
/// <remarks>
/// The interface ignores a transform's rotation, so the turn is shown by moving the badges instead. Badge k sits
/// 90 + 45·(k + 1) degrees round from the right at rest, so the badge under the pointer at the top, once a spin
/// ends, names the multiplier the manager awards for that stop.
/// </remarks>
[ExecutionOrder(50)]
public sealed class WheelFace : Behaviour
{
    public const int Stops = 8;

    /// <summary>The multiplier each stop pays, for stops 45, 90, … 360 degrees.</summary>
    public static readonly int[] Multipliers = [2, 3, 2, 3, 2, 3, 2, 4];

    public RectTransform[] badges = [];

    public float radius = 120f;

    protected override void LateUpdate()
    {
        var rotation = Transform.Rotation;
        float turn = 2f * MathF.Atan2(rotation.Z, rotation.W) * 180f / MathF.PI;
        for (int k = 0; k < badges.Length; k++)
        {
            float degrees = 90f + (45f * (k + 1)) + turn;
            float radians = degrees * MathF.PI / 180f;
            badges[k].AnchoredPosition = new Vector2(MathF.Cos(radians) * radius, MathF.Sin(radians) * radius);
        }
    }
}

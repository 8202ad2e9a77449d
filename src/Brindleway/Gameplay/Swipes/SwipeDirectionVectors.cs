using System.Numerics;

namespace Brindleway.Gameplay.Swipes;

/// <summary>The direction table; its order is the tie-break of classification. Diagonals are not normalised.</summary>
public static class SwipeDirectionVectors
{
    public const float EightDirectionThreshold = 0.906f;

    public const float FourDirectionThreshold = 0.5f;

    private static readonly (SwipeDirection Direction, Vector2 Vector)[] s_table =
    [
        (SwipeDirection.Up, new Vector2(0, 1)),
        (SwipeDirection.Down, new Vector2(0, -1)),
        (SwipeDirection.Right, new Vector2(1, 0)),
        (SwipeDirection.Left, new Vector2(-1, 0)),
        (SwipeDirection.UpRight, new Vector2(1, 1)),
        (SwipeDirection.UpLeft, new Vector2(-1, 1)),
        (SwipeDirection.DownRight, new Vector2(1, -1)),
        (SwipeDirection.DownLeft, new Vector2(-1, -1)),
    ];

    /// <summary>The first direction in table order whose dot product with the normalised stroke beats the threshold.</summary>
    public static SwipeDirection Classify(Vector2 stroke, bool useEightDirections)
    {
        var normalised = stroke.LengthSquared() > 0f ? Vector2.Normalize(stroke) : Vector2.Zero;
        float threshold = useEightDirections ? EightDirectionThreshold : FourDirectionThreshold;
        foreach (var (direction, vector) in s_table)
        {
            if (Vector2.Dot(normalised, vector) > threshold)
            {
                return direction;
            }
        }

        return SwipeDirection.None;
    }
}

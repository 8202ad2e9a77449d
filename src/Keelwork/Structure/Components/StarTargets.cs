using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components;

/// <summary>Adds the stars an amount has reached to a level; stars already won are never taken away.</summary>
internal static class StarTargets
{
    public static void AwardFromLevelTargets(Level level, int amount)
    {
        float reached = amount;
        Award(level, reached >= level.Star1Target, reached >= level.Star2Target, reached >= level.Star3Target, reached >= level.Star4Target);
    }

    public static void AwardFromTargets(Level level, int amount, int target1, int target2, int target3, int target4) =>
        Award(level, amount >= target1, amount >= target2, amount >= target3, amount >= target4);

    private static void Award(Level level, bool star1, bool star2, bool star3, bool star4)
    {
        // One setter call per star, in order, as each change of the mask is announced.
        ReadOnlySpan<bool> reached = [star1, star2, star3, star4];
        for (int i = 0; i < reached.Length; i++)
        {
            if (reached[i])
            {
                level.StarsWon |= 1 << i;
            }
        }
    }
}

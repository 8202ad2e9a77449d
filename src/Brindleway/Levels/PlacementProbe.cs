namespace Brindleway.Levels;

/// <summary>Whether a placement fits at every origin, the cells its pieces would cover and how the level would stand after it.</summary>
public readonly record struct PlacementProbe(bool IsFree, CellSet Covered, PlayOutcome Outcome)
{
    public static PlacementProbe Blocked => default;
}

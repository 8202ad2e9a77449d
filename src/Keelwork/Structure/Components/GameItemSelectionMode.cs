namespace Keelwork.Structure.Components;

/// <summary>How a coin unlock button picks its item: drawn by the item manager (the first three) or from its own context.</summary>
public enum GameItemSelectionMode
{
    RandomAll = 0,
    RandomLocked = 1,
    NextLocked = 2,
    Selected = 3,
    ByNumber = 4,
    FromLoop = 5,
    Reference = 6,
}

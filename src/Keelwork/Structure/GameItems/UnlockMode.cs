namespace Keelwork.Structure.GameItems;

/// <summary>How a coin unlock picks its item.</summary>
public enum UnlockMode
{
    RandomAll = 0,
    RandomLocked = 1,
    NextLocked = 2,
    GameItem = 3,
}

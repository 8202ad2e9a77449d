namespace Keelwork.Structure.GameItems;

/// <summary>The kinds of game item that have a manager of their own.</summary>
public enum GameItemType
{
    Character = 0,
    Level = 1,
    Player = 2,
    World = 3,
}

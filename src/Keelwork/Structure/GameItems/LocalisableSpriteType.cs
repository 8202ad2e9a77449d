namespace Keelwork.Structure.GameItems;

/// <summary>The use of an item's sprite.</summary>
public enum LocalisableSpriteType
{
    Custom = 0,
    SelectionMenu = 1,
    InGame = 2,
    UnlockWindow = 3,
}

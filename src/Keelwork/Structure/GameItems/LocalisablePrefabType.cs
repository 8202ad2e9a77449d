namespace Keelwork.Structure.GameItems;

/// <summary>The use of an item's object template.</summary>
public enum LocalisablePrefabType
{
    Custom = 0,
    SelectionMenu = 1,
    InGame = 2,
    UnlockWindow = 3,
    SelectionPreview = 4,
}

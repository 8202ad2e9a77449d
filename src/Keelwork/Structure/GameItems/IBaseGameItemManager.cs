namespace Keelwork.Structure.GameItems;

/// <summary>The view of an item manager for code that does not know its item type.</summary>
public interface IBaseGameItemManager
{
    /// <summary>Invoked with the old and the new item when the selection changes.</summary>
    Action<GameItem?, GameItem?>? SelectionChangedCallback { get; set; }

    /// <summary>The selected item; a new one must be of the manager's item type.</summary>
    GameItem? Selected { get; set; }

    /// <summary>The item the manager is handing out while its items are enumerated.</summary>
    GameItem? LoopGameItem { get; }

    GameItem? GetItem(int number);
}

using Keelwork.Core.Singletons;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>Holds the manager of generic game items, which the game manager does not hold, across scene loads.</summary>
/// <remarks>Creates the items at set-up when <see cref="AutoCreateItems"/>; otherwise <see cref="GenericGameItems"/> stays null.</remarks>
public sealed class GenericGameItemManager : SingletonPersistant<GenericGameItemManager>
{
    public bool AutoCreateItems;

    public int NumberOfItems = 10;

    /// <summary>Kept with the scene data; nothing reads it.</summary>
    public bool LoadFromResources;

    public GameItemUnlockMode UnlockMode = GameItemUnlockMode.Custom;

    public int CoinsToUnlock = 10;

    public GameItemManager<GenericGameItem, GameItem>? GenericGameItems { get; set; }

    protected override void GameSetup()
    {
        base.GameSetup();
        if (!AutoCreateItems)
        {
            return;
        }

        GenericGameItems = new GenericGameItemGameItemManager();
        GenericGameItems.Load(1, NumberOfItems, UnlockMode == GameItemUnlockMode.Coins ? CoinsToUnlock : -1, loadFromResources: false);
    }
}

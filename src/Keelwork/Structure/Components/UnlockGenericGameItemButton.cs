using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components;

/// <summary>Spends coins on a generic game item from the <see cref="GenericGameItemManager"/>.</summary>
public class UnlockGenericGameItemButton : UnlockGameItemButton<GenericGameItem>
{
    public UnlockGenericGameItemButton()
        : base("GenericGameItem")
    {
    }

    public override IGameItemManager<GenericGameItem>? GetTypedGameItemManager() => GenericGameItemManager.Instance?.GenericGameItems;
}

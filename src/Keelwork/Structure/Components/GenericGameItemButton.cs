using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>A generic game item's button; its items come from the <see cref="GenericGameItemManager"/>.</summary>
public class GenericGameItemButton : GameItemButton<GenericGameItem>
{
    public GenericGameItemButton()
        : base("GenericGameItem")
    {
    }

    public override IGameItemManager<GenericGameItem>? GetTypedGameItemManager() => GenericGameItemManager.Instance?.GenericGameItems;
}

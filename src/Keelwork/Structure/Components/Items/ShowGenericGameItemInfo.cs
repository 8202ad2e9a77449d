using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its generic game item's number, name, description and price into the text on its object.</summary>
public class ShowGenericGameItemInfo : ShowGameItemInfo<GenericGameItem>
{
    public override IGameItemManager<GenericGameItem>? GetTypedGameItemManager() => GenericGameItemManager.Instance?.GenericGameItems;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its world's number, name, description and price into the text on its object.</summary>
public class ShowWorldInfo : ShowGameItemInfo<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its player's number, name, description and price into the text on its object.</summary>
public class ShowPlayerInfo : ShowGameItemInfo<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

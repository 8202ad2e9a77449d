using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Shows a copy of one of its player's object templates.</summary>
public class ShowPlayerPrefab : ShowPrefab<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

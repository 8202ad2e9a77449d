using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its player's sprites on the image of its object.</summary>
public class SetImageToPlayerSprite : SetImageToSprite<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

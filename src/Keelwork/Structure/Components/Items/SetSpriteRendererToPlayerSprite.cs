using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its player's sprites on the sprite renderer of its object.</summary>
public class SetSpriteRendererToPlayerSprite : SetSpriteRendererToSprite<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

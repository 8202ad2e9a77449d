using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its world's sprites on the sprite renderer of its object.</summary>
public class SetSpriteRendererToWorldSprite : SetSpriteRendererToSprite<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}

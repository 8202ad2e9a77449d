using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its level's sprites on the sprite renderer of its object.</summary>
public class SetSpriteRendererToLevelSprite : SetSpriteRendererToSprite<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

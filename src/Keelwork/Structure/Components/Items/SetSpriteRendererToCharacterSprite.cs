using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its character's sprites on the sprite renderer of its object.</summary>
public class SetSpriteRendererToCharacterSprite : SetSpriteRendererToSprite<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

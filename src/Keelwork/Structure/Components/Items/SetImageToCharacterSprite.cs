using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its character's sprites on the image of its object.</summary>
public class SetImageToCharacterSprite : SetImageToSprite<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its character's number, name, description and price into the text on its object.</summary>
public class ShowCharacterInfo : ShowGameItemInfo<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Shows a copy of one of its character's object templates.</summary>
public class ShowCharacterPrefab : ShowPrefab<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Makes a copy of one of the selected character's object templates.</summary>
public class InstantiateCharacterPrefab : InstantiatePrefab<Character>
{
    public override Character? GetSelectedItem() => GameManager.Instance?.Characters?.Selected;
}

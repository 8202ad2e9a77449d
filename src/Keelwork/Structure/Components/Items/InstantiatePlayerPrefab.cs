using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Makes a copy of one of the selected player's object templates.</summary>
public class InstantiatePlayerPrefab : InstantiatePrefab<Player>
{
    public override Player? GetSelectedItem() => GameManager.Instance?.Players?.Selected;
}

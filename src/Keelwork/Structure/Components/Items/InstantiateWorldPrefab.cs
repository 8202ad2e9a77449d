using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Makes a copy of one of the selected world's object templates.</summary>
public class InstantiateWorldPrefab : InstantiatePrefab<World>
{
    public override World? GetSelectedItem() => GameManager.Instance?.Worlds?.Selected;
}

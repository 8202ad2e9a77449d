using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Makes a copy of one of the selected level's object templates.</summary>
public class InstantiateLevelPrefab : InstantiatePrefab<Level>
{
    public override Level? GetSelectedItem() => GameManager.Instance?.Levels?.Selected;
}

using Keelwork.UI.Localisation;

namespace Keelwork.Structure.GameItems;

/// <summary>One object template of an item, found by its use or, for <see cref="LocalisablePrefabType.Custom"/>, by name.</summary>
[Serializable]
public class LocalisablePrefabEntry
{
    public LocalisablePrefabType LocalisablePrefabType;

    public string Name = string.Empty;

    public LocalisablePrefab? LocalisablePrefab;
}

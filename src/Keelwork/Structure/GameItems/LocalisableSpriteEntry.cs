using Keelwork.UI.Localisation;

namespace Keelwork.Structure.GameItems;

/// <summary>One sprite of an item, found by its use or, for <see cref="LocalisableSpriteType.Custom"/>, by name.</summary>
[Serializable]
public class LocalisableSpriteEntry
{
    public LocalisableSpriteType LocalisableSpriteType;

    public string Name = string.Empty;

    public LocalisableSprite? LocalisableSprite;
}

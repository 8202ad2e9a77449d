using Engine.Rendering;

namespace Keelwork.Structure.GameItems;

/// <summary>One sprite of an item, found by its use or, for <see cref="LocalisableSpriteType.Custom"/>, by name.</summary>
[Serializable]
public class LocalisableSpriteEntry
{
    public LocalisableSpriteType LocalisableSpriteType;

    public string Name = string.Empty;

    public Sprite? LocalisableSprite;
}

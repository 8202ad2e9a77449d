using Engine.Rendering;

namespace Keelwork.UI.Localisation;

/// <summary>A sprite chosen per language; anything other than a sprite in its entries gives none.</summary>
[Serializable]
public sealed class LocalisableSprite : LocalisableObject
{
    public Sprite? GetSprite(bool useDefault) => GetLocalisedObject(useDefault) as Sprite;

    public Sprite? GetSprite(string? languageName, bool useDefault) => GetLocalisedObject(languageName, useDefault) as Sprite;
}

using Engine.Core;

namespace Keelwork.UI.Localisation;

/// <summary>An object template chosen per language; anything other than a scene-object template in its entries gives none.</summary>
[Serializable]
public sealed class LocalisablePrefab : LocalisableObject
{
    public GameObject? GetPrefab(bool useDefault) => GetLocalisedObject(useDefault) as GameObject;

    public GameObject? GetPrefab(string? languageName, bool useDefault) => GetLocalisedObject(languageName, useDefault) as GameObject;
}

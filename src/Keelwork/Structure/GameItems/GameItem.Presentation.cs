using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Keelwork.Core.Game;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.GameItems;

public partial class GameItem
{
    /// <summary>The name in the current language; without a configured key, the text for "{prefix}Name" or else the kind and number.</summary>
    /// <remarks>Hides the asset name: everything shown to the player uses this one.</remarks>
    public new string Name
    {
        get
        {
            if (_localisableName.IsKeyEmpty())
            {
                return GlobalLocalisation.GetText(_prefsPrefix + "Name") ?? IdentifierBase + " " + Number.ToString(CultureInfo.InvariantCulture);
            }

            return _localisableName.GetValue() ?? string.Empty;
        }
    }

    /// <summary>The description in the current language; without a configured key, the text for "{prefix}Desc" or the key itself.</summary>
    public string Description =>
        (_localisableDescription.IsKeyEmpty()
            ? GlobalLocalisation.GetText(_prefsPrefix + "Desc", keyAsFallback: true)
            : _localisableDescription.GetValue()) ?? string.Empty;

    /// <summary>The configured sprite, or the resource "{kind}\{kind}_{number}", looked up once.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (_sprite.IsAlive() || _spriteTriedLoading)
            {
                return _sprite.IsAlive() ? _sprite : null;
            }

            _spriteTriedLoading = true;
            _sprite = GameManager.LoadResource<Sprite>(IdentifierBase + "\\" + IdentifierBase + "_" + Number.ToString(CultureInfo.InvariantCulture), useFallbacks: true);
            return _sprite;
        }
    }

    /// <summary>The current language's sprite of the first entry of that use or, for <see cref="LocalisableSpriteType.Custom"/>, of that name.</summary>
    public Sprite? GetSpriteByType(LocalisableSpriteType type, string? name = null)
    {
        var entry = _localisableSprites.Find(candidate =>
            type == LocalisableSpriteType.Custom ? string.Equals(candidate.Name, name, StringComparison.Ordinal) : candidate.LocalisableSpriteType == type);
        var sprite = entry?.LocalisableSprite?.GetSprite(useDefault: true);
        return sprite.IsAlive() ? sprite : null;
    }

    /// <summary>A copy of the current language's template of the first entry of that use (or name), placed under <paramref name="parent"/>; null without one.</summary>
    public GameObject? InstantiateTemplateByType(LocalisablePrefabType type, string? name = null, Transform? parent = null, bool worldPositionStays = false)
    {
        var entry = _localisablePrefabs.Find(candidate =>
            type == LocalisablePrefabType.Custom ? string.Equals(candidate.Name, name, StringComparison.Ordinal) : candidate.LocalisablePrefabType == type);
        var template = entry?.LocalisablePrefab?.GetPrefab(useDefault: true);
        if (!template.IsAlive())
        {
            return null;
        }

        return parent is null ? Instantiate(template) : Instantiate(template, parent, worldPositionStays);
    }
}

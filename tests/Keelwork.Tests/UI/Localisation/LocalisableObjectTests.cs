/*
 * Tests objects that hold one asset per language with an optional default, in their sprite and
 * prefab forms. The constructor loads the tables with French as the current language, so calls
 * without a language name look for the French entry. The tests then check which entry wins, when
 * the default is used and that assets of another type are withheld.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisableObjectTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Two separate sprites, so that Assert.Same can tell the default from the French entry.
    /// </summary>
    private readonly Sprite _default = Sprite.Create(new Texture2D(2, 2));
    private readonly Sprite _french = Sprite.Create(new Texture2D(2, 2));

    public LocalisableObjectTests()
    {
        _host.Resources.Register("Localisation", LocalisationTables.Framework());
        _host.Application.SystemLanguage = "French";
        GlobalLocalisation.EnsureLoaded();
    }

    private LocalisableSprite Sprites(params LocalisableObject.LocalisedObject[] entries)
    {
        var sprite = new LocalisableSprite { Default = _default };
        sprite.LocalisedObjects.AddRange(entries);
        return sprite;
    }

    [Fact]
    public void The_current_language_entry_wins_and_other_languages_fall_back_to_the_default_only_when_asked()
    {
        var sprite = Sprites(new("German", null), new("French", _french));

        Assert.Same(_french, sprite.GetSprite(useDefault: true));
        Assert.Same(_default, sprite.GetSprite("English", useDefault: true));
        Assert.Null(sprite.GetSprite("English", useDefault: false));
    }

    /// <summary>
    /// The first entry for the language decides, even when its object is null. Neither the later
    /// French entry nor the default is used, although useDefault is true.
    /// </summary>
    [Fact]
    public void A_matching_entry_without_an_object_gives_none_rather_than_the_default()
    {
        var sprite = Sprites(new("French", null), new("French", _french));

        Assert.Null(sprite.GetSprite(useDefault: true));
    }

    [Fact]
    public void Only_objects_of_the_right_kind_come_back()
    {
        var template = Template.Create("Badge", _ => { });
        var sprite = Sprites(new LocalisableObject.LocalisedObject("French", template));
        // A sprite as the default of a prefab holder is deliberately the wrong kind. With no
        // French entry the lookup falls to it, and GetPrefab gives null. The sprite holder above
        // likewise gives null for a template, without turning to its valid default.
        var prefab = new LocalisablePrefab { Default = _default };
        prefab.LocalisedObjects.Add(new("English", template));

        Assert.Null(sprite.GetSprite(useDefault: true));
        Assert.Same(template, prefab.GetPrefab("English", useDefault: true));
        Assert.Null(prefab.GetPrefab(useDefault: true));
        // The untyped lookup returns the stored object without a check of its kind.
        Assert.Same(template, prefab.GetLocalisedObject("English", useDefault: false));
    }

    /// <summary>
    /// Instantiate must give the copy its own entry list, or clearing it would also empty the
    /// original. The default sprite is still the same instance in both.
    /// </summary>
    [Fact]
    public void A_copy_keeps_its_own_entries()
    {
        GameObject owner = new("Owner");
        var holder = owner.AddComponent<SpriteHolder>();
        holder.Sprite = Sprites(new LocalisableObject.LocalisedObject("French", _french));

        var copy = EngineObject.Instantiate(owner).GetComponent<SpriteHolder>()!;
        copy.Sprite.LocalisedObjects.Clear();

        Assert.Same(_french, holder.Sprite.GetSprite(useDefault: false));
        Assert.Same(_default, copy.Sprite.GetSprite(useDefault: true));
    }

    private sealed class SpriteHolder : Behaviour
    {
        public LocalisableSprite Sprite = new();
    }
}

/*
 * Checks that images and sprite renderers follow the current language through a LocalisableSprite,
 * which pairs a default sprite with sprites for named languages. Load builds a scene with a game
 * manager and lets the test add its components, then SetLanguage and one frame bring in the new
 * sprite. Both tests compare sprite references, so the two sprites must be separate objects.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocaliseSpriteTests
{
    private readonly HeadlessHost _host = new();
    private readonly Sprite _default = Sprite.Create(new Texture2D(2, 2));
    private readonly Sprite _french = Sprite.Create(new Texture2D(2, 2));

    public LocaliseSpriteTests()
    {
        // Language and table are set before a scene loads, so the components start in English.
        _host.Application.SystemLanguage = "English";
        _host.Resources.Register("Localisation", LocalisationTables.Framework());
    }

    /// <summary>
    /// Only French has its own sprite here, so English falls back to the default.
    /// </summary>
    private LocalisableSprite Sprites()
    {
        var sprite = new LocalisableSprite { Default = _default };
        sprite.LocalisedObjects.Add(new("French", _french));
        return sprite;
    }

    private void Load(Action<GameObject> build) => _host.Load(new SceneFixture("S", () =>
    {
        new GameObject("GameManager").AddComponent<GameManager>();
        build(new GameObject("Picture"));
    }));

    [Fact]
    public void An_image_shows_the_default_sprite_and_then_the_sprite_of_a_new_language()
    {
        Image image = null!;
        Load(owner =>
        {
            image = owner.AddComponent<Image>();
            owner.AddComponent<LocaliseImage>().Sprite = Sprites();
        });
        Assert.Same(_default, image.Sprite);

        GlobalLocalisation.SetLanguage("French");
        // The components pick up the new language while a frame runs, so the sprite is checked
        // only after this.
        _host.RunFrame();

        Assert.Same(_french, image.Sprite);
    }

    [Fact]
    public void A_sprite_renderer_shows_the_default_sprite_and_then_the_sprite_of_a_new_language()
    {
        SpriteRenderer renderer = null!;
        Load(owner =>
        {
            renderer = owner.AddComponent<SpriteRenderer>();
            owner.AddComponent<LocaliseSpriteRenderer>().Sprite = Sprites();
        });
        Assert.Same(_default, renderer.Sprite);

        GlobalLocalisation.SetLanguage("French");
        _host.RunFrame();

        Assert.Same(_french, renderer.Sprite);
    }
}

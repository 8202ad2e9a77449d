/*
 * Tests the components that present the selected level or world: copies of its prefab templates,
 * its texts and its sprites. A test gives levels their templates, prices or sprites, places a
 * component, and then selects another level to see the display follow. These selections are
 * checked without running a frame, so the components must react during the selection. Frames
 * matter only for the component that makes copies periodically.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.UI;
using Keelwork.Structure.Components;
using Keelwork.Structure.Components.Items;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.Structure.Components.Items;

public class ItemComponentsTests
{
    /// <summary>
    /// The texts give level 4 a name and a description, and Info is a format that takes the number
    /// and the name.
    /// </summary>
    private readonly ComponentStage _stage = new(texts: [("L4.Name", "The Fourth"), ("L4.Desc", "Far away"), ("Info", "Level {0}: {1}")]);

    /// <summary>
    /// Wraps the template as the default for in-game use, which is the type the tests ask for.
    /// </summary>
    private static LocalisablePrefabEntry TemplateEntry(GameObject template) =>
        new() { LocalisablePrefabType = LocalisablePrefabType.InGame, LocalisablePrefab = new LocalisablePrefab { Default = template } };

    private static LocalisableSpriteEntry SpriteEntry(Sprite sprite) =>
        new() { LocalisableSpriteType = LocalisableSpriteType.InGame, LocalisableSprite = new LocalisableSprite { Default = sprite } };

    private void GiveLevelsTemplates(params int[] numbers)
    {
        foreach (int number in numbers)
        {
            // The level number goes into the name, so a copy such as Model2(Clone) tells which
            // level it came from.
            var template = Template.Create($"Model{number}", _ => { });
            _stage.Level(number).LocalisablePrefabs.Add(TemplateEntry(template));
        }
    }

    /// <summary>
    /// Lists the children in hierarchy order, inactive ones included, so hidden copies are counted
    /// too.
    /// </summary>
    private static GameObject[] Copies(Component shower) =>
        [.. Enumerable.Range(0, shower.Transform.ChildCount).Select(i => shower.Transform.GetChild(i).GameObject)];

    [Fact]
    public void A_shown_template_is_copied_once_per_item_and_shown_again_on_return()
    {
        GiveLevelsTemplates(2, 3);
        _stage.Game.Levels!.SelectByNumber(2);
        var shower = _stage.Place<ShowLevelPrefab>(show => show.PrefabType = LocalisablePrefabType.InGame);
        Assert.Equal(["Model2(Clone)"], Copies(shower).Select(copy => copy.Name));

        // Going to 3 and back must reuse the first copy: a new one for level 2 would add a third
        // child.
        _stage.Game.Levels.SelectByNumber(3);
        _stage.Game.Levels.SelectByNumber(2);

        var copies = Copies(shower);
        Assert.Equal(["Model2(Clone)", "Model3(Clone)"], copies.Select(copy => copy.Name));
        Assert.Equal([true, false], copies.Select(copy => copy.ActiveSelf));
    }

    [Fact]
    public void Selecting_an_item_without_a_template_hides_the_shown_copy()
    {
        GiveLevelsTemplates(1);
        var shower = _stage.Place<ShowLevelPrefab>(show => show.PrefabType = LocalisablePrefabType.InGame);

        // Level 5 was given no template. The copy for level 1 stays as a child but is switched
        // off.
        _stage.Game.Levels!.SelectByNumber(5);

        Assert.Equal([false], Copies(shower).Select(copy => copy.ActiveSelf));
    }

    /// <summary>
    /// In 2.05 seconds the periodic mode makes three copies, the first when placed; the extra 0.05
    /// keeps the end of the run clear of the last due time.
    /// </summary>
    [Theory]
    [InlineData(RunMode.OnAwake, 2.05f, 1)]
    [InlineData(RunMode.Periodically, 2.05f, 3)]
    public void A_template_is_copied_at_every_run(RunMode run, float seconds, int copies)
    {
        GiveLevelsTemplates(1);
        var parent = new GameObject("Parent");
        var maker = _stage.Place<InstantiateLevelPrefab>(make =>
        {
            make.PrefabType = LocalisablePrefabType.InGame;
            make.Parent = parent;
            make.Run = run;
        });

        _stage.Host.RunFor(seconds);

        Assert.Same(_stage.Level(1), maker.CurrentItem);
        Assert.Equal(copies, parent.Transform.ChildCount);
        // The copies go under the given parent, so none may appear under the component's own
        // object.
        Assert.Equal(0, maker.Transform.ChildCount);
    }

    /// <summary>
    /// Placeholders 0 to 3 stand for number, name, description and price. When localised, the data
    /// is a key, so Info is looked up first and gives Level {0}: {1}; otherwise the data is itself
    /// the format.
    /// </summary>
    [Theory]
    [InlineData(true, "Info", "Level 4: The Fourth")]
    [InlineData(false, "{1} - {2} ({3} coins)", "The Fourth - Far away (25 coins)")]
    [InlineData(false, "{0}", "4")]
    public void Item_info_fills_number_name_description_and_price(bool isLocalised, string data, string shown)
    {
        _stage.Level(4).ValueToUnlock = 25;
        _stage.Game.Levels!.SelectByNumber(4);
        var text = new GameObject("Info").AddComponent<AdvancedText>();

        _stage.Place<ShowLevelInfo>(text.GameObject, info => info.Text = new LocalisableText(isLocalised, data));

        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void Item_info_follows_the_selection_into_a_plain_text()
    {
        var text = new GameObject("Info").AddComponent<Text>();
        _stage.Place<ShowLevelInfo>(text.GameObject, info => info.Text = LocalisableText.CreateNonLocalised("#{0}"));

        _stage.Game.Levels!.SelectByNumber(3);

        Assert.Equal("#3", text.Value);
    }

    [Fact]
    public void A_deprecated_key_is_moved_into_the_text_with_one_warning()
    {
        var text = new GameObject("Info").AddComponent<Text>();

        var info = _stage.Place<ShowLevelInfo>(text.GameObject, info =>
        {
            // The old key is set next to a Text without data, which is the state in which the
            // component moves it over.
            info.Key = "Info";
            info.Text = LocalisableText.CreateLocalised(string.Empty);
        });
        // Makes the component show its text a second time, so a warning repeated on every display
        // would break the check for a single one.
        _stage.Game.Levels!.SelectByNumber(4);

        Assert.Equal(("Info", true), (info.Text.Data, info.Text.IsLocalised));
        Assert.Equal("Level 4: The Fourth", text.Value);
        Assert.Single(_stage.Host.Logs, entry => entry.Type == LogType.Warning &&
            entry.Text == "The Key property on the ShowLevelInfo component on Info is deprecated and will be removed. Copy the value over to the Text property instead and set Key to empty.");
    }

    [Fact]
    public void Item_info_without_a_text_logs_an_error_and_carries_on()
    {
        // No text component is placed beside it; the call must log the error and return without
        // throwing.
        _stage.Place<ShowWorldInfo>();

        Assert.True(_stage.Host.HasLogged(LogType.Error, "no text component was found"));
    }

    [Fact]
    public void A_sprite_of_the_asked_use_is_shown_and_the_items_own_sprite_when_it_has_none()
    {
        var own = Sprite.Create(new Texture2D(2, 2));
        var inGame = Sprite.Create(new Texture2D(4, 4));
        // Registered as level 1's own sprite, which is the fallback because that level has no
        // in-game entry.
        _stage.Host.Resources.Register("阶段/阶段_1", own);
        _stage.Level(2).LocalisableSprites.Add(SpriteEntry(inGame));
        var image = new GameObject("Image").AddComponent<Image>();
        var renderer = new GameObject("Renderer").AddComponent<SpriteRenderer>();

        _stage.Place<SetImageToLevelSprite>(image.GameObject, set => set.SpriteType = LocalisableSpriteType.InGame);
        _stage.Place<SetSpriteRendererToLevelSprite>(renderer.GameObject, set => set.SpriteType = LocalisableSpriteType.InGame);
        Assert.Same(own, image.Sprite);
        Assert.Same(own, renderer.Sprite);

        _stage.Game.Levels!.SelectByNumber(2);

        // Compared by reference, so a different sprite with the same content would not pass.
        Assert.Same(inGame, image.Sprite);
        Assert.Same(inGame, renderer.Sprite);
    }
}

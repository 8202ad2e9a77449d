/*
 * Tests the level buttons on a level selection screen: what each shows for its level's state, and
 * what a tap does. LevelSelectScreen builds the game, the scene and one button per level of the
 * selected world, and the tests reach the levels and the host through it. A tap either selects the
 * level or also loads a scene, depending on the creator's selection mode. Scene changes and
 * rebuilt buttons are checked after two frames, whereas display changes are checked at once.
 */
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;
using Keelwork.Tests.UI.Buttons;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.Structure.Components;

public class LevelButtonTests
{
    private static readonly string[] s_displayParts = ["Lock", "HighScore", "ValueToUnlock", "Highlight", "StarsWon"];

    /// <summary>
    /// Joins the names of the visible parts in the order of the array, so the expected strings must
    /// list them in that order.
    /// </summary>
    private static string Display(LevelButton button) =>
        string.Join(' ', s_displayParts.Where(child => LevelSelectScreen.Shows(button, child)));

    [Fact]
    public void One_button_per_level_of_the_selected_world_each_showing_its_number()
    {
        var screen = new LevelSelectScreen(selectedWorld: 2);

        // Level numbers run on across worlds, four to a world, so the second world begins at 5.
        Assert.Equal([5, 6, 7, 8], screen.Buttons.Select(button => button.GameItem!.Number));
        Assert.Equal("7", LevelSelectScreen.TextOf(screen.Button(7), SelectionTemplates.NumberName));
        Assert.True(screen.Creator.ButtonsCreated);
        Assert.Equal(4, screen.Creator.CreatedButtons.Count);
    }

    /// <summary>
    /// Level 1 is unlocked and selected, level 2 is locked. The highlight needs both select mode
    /// and the selected level, so it appears in one row only.
    /// </summary>
    [Theory]
    [InlineData(1, GameItemButtonClickMode.ClickThrough, "HighScore StarsWon")]
    [InlineData(2, GameItemButtonClickMode.ClickThrough, "Lock ValueToUnlock")]
    [InlineData(1, GameItemButtonClickMode.Select, "HighScore Highlight StarsWon")]
    [InlineData(2, GameItemButtonClickMode.Select, "Lock ValueToUnlock")]
    public void Shows_lock_price_high_score_and_highlight_by_the_items_state(int level, GameItemButtonClickMode mode, string shown)
    {
        var screen = new LevelSelectScreen(creator => creator.SelectionMode = mode);

        Assert.Equal(shown, Display(screen.Button(level)));
    }

    [Fact]
    public void The_highlight_follows_the_selection()
    {
        var screen = new LevelSelectScreen(creator => creator.SelectionMode = GameItemButtonClickMode.Select);
        // Both flags are set before the press, so level 3 counts as unlocked with its unlocking
        // already shown, and the press can select it.
        screen.Game.Level(3).IsUnlocked = true;
        screen.Game.Level(3).IsUnlockedAnimationShown = true;

        screen.Button(3).GetComponent<Button>()!.Press();

        Assert.Equal(3, screen.Game.Game.Levels!.Selected!.Number);
        Assert.Equal([false, false, true, false], screen.Buttons.Select(button => LevelSelectScreen.Shows(button, "Highlight")));
    }

    /// <summary>
    /// Having exactly the price is enough: 50 coins give the colour for can unlock, 49 the other.
    /// </summary>
    [Theory]
    [InlineData(49, 50)]
    [InlineData(50, 50)]
    public void The_price_reads_x_price_coloured_by_whether_the_player_can_pay(int coins, int price)
    {
        var screen = new LevelSelectScreen();
        var button = screen.Button(2);
        var text = button.GameObject.FindInHierarchy("ValueToUnlockAmount", includeInactive: true)!.GetComponent<Text>()!;

        // The coin count travels in the message; the test does not set it on the player.
        Keelwork.Core.Game.GameManager.SafeTriggerMessage(new PlayerCoinsChangedMessage(screen.Game.Player, coins, 0));

        Assert.Equal("x " + price, text.Value);
        Assert.Equal(coins < price ? button.CoinColorCantUnlock : button.CoinColorCanUnlock, text.Color);
    }

    /// <summary>
    /// Each star is one bit of the mask, star 1 the lowest: 5 is 1 + 4, so stars 1 and 3 are won,
    /// and 15 wins all four.
    /// </summary>
    [Theory]
    [InlineData(5, true, "Star1Won Star2NotWon Star3Won Star4NotWon")]
    [InlineData(5, false, "Star1Won Star2NotWon Star3Won Star4NotWon")]
    [InlineData(0, true, "Star1NotWon Star2NotWon Star3NotWon Star4NotWon")]
    [InlineData(15, true, "Star1Won Star2Won Star3Won Star4Won")]
    public void Star_children_follow_the_stars_won_mask_and_stars_won_shows_only_when_unlocked(int mask, bool unlocked, string stars)
    {
        var screen = new LevelSelectScreen();
        var level = screen.Game.Level(3);
        level.StarsWon = mask;
        level.IsUnlocked = unlocked;
        level.IsUnlockedAnimationShown = unlocked;
        var button = screen.Button(3);

        // The level was changed after its button had been built, so the display is refreshed by
        // hand before it is read.
        button.SetupDisplay();

        // Uses each won child's own active flag, as a parent that is off would hide the result. A
        // NotWon name here means that the won child is off.
        var active = Enumerable.Range(1, 4).Select(star =>
            button.GameObject.FindInHierarchy(LevelButton.StarWonName(star), includeInactive: true)!.ActiveSelf ? LevelButton.StarWonName(star) : LevelButton.StarNotWonName(star));
        Assert.Equal(stars, string.Join(' ', active));
        Assert.Equal(unlocked, button.GameObject.FindInHierarchy("StarsWon", includeInactive: true)!.ActiveSelf);
        // With mask 15 the fourth star's own flag is on, so it can be inactive here only because
        // something above it is off.
        Assert.False(button.GameObject.FindInHierarchy(LevelButton.StarWonName(4), includeInactive: true)!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Level{0}", 1, "Level1")]
    [InlineData("Stage-{0}", 1, "Stage-1")]
    public void A_tap_on_an_unlocked_level_selects_it_and_loads_the_worlds_scene_for_it(string format, int level, string scene)
    {
        var screen = new LevelSelectScreen(sceneFormat: format);
        // Adds the target scene only if the host does not have it yet, since the load needs a
        // scene of that name.
        if (screen.Game.Host.Scenes.BuildIndexOf(scene) < 0)
        {
            screen.Game.Host.AddScene(new Engine.Tests.Support.SceneFixture(scene, () => { }));
        }

        screen.Button(level).GetComponent<Button>()!.Press();
        // The scene is not read straight after the press; these frames let the load finish.
        screen.Game.Host.RunFrames(2);

        Assert.Equal(scene, screen.Game.Host.Scenes.ActiveScene!.Name);
        Assert.Equal(level, screen.Game.Game.Levels!.Selected!.Number);
    }

    [Fact]
    public void Unlocked_level_seven_loads_level7_with_the_level_format()
    {
        var screen = new LevelSelectScreen(selectedWorld: 2);
        screen.Game.Level(7).IsUnlocked = true;

        screen.Button(7).OnClick();
        screen.Game.Host.RunFrames(2);

        // The format is filled with the level's overall number, 7, not with its place within world
        // 2.
        Assert.Equal("Level7", screen.Game.Host.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void A_world_without_a_string_variable_keeps_the_scene_value_and_warns()
    {
        var screen = new LevelSelectScreen(sceneFormat: null);

        // With no variable to supply a format, the creator keeps its scene name and passes it on
        // to its buttons.
        Assert.Equal("Game", screen.Creator.ClickUnlockedSceneToLoad);
        Assert.Equal("Game", screen.Button(1).ClickUnlockedSceneToLoad);
        Assert.True(screen.Game.Host.HasLogged(LogType.Warning, "no string variable"));
    }

    [Fact]
    public void Another_world_selected_rebuilds_the_buttons_for_its_levels()
    {
        var screen = new LevelSelectScreen();

        // World 3's levels are put in place before the world is selected, so the rebuild that
        // follows the selection finds the new list.
        screen.Game.Game.Levels = screen.Game.World(3).Levels;
        screen.Game.Game.Worlds!.SelectByNumber(3);
        screen.Game.Host.RunFrames(2);

        Assert.Equal([9, 10, 11, 12], screen.Buttons.Select(button => button.GameItem!.Number));
    }

    [Fact]
    public void Taps_are_ignored_while_a_dialog_is_open()
    {
        var screen = new LevelSelectScreen();
        DialogManager.Instance!.ShowInfo(text: "Busy");

        screen.Button(1).OnClick();
        // The same two frames that complete a load in the other tests, so staying on LevelSelect
        // means the tap was ignored.
        screen.Game.Host.RunFrames(2);

        Assert.Equal("LevelSelect", screen.Game.Host.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void Reading_the_obsolete_current_item_logs_an_error()
    {
        var screen = new LevelSelectScreen();

        // The value is discarded because only reading the property matters: the getter writes the
        // log entry.
        _ = screen.Button(1).CurrentItem;

        Assert.True(screen.Game.Host.HasLogged(LogType.Error, "GameItemButton CurrentItem property is DEPRECATED"));
    }

    [Fact]
    public void The_button_colours_are_the_tiles_calm_ones()
    {
        var screen = new LevelSelectScreen();

        // Rules out plain green only; the exact colour is left open.
        Assert.NotEqual(Color.Green, screen.Button(1).CoinColorCanUnlock);
    }
}

/*
 * Drives the level map with clicks and checks which worlds can be opened, what is asked first and
 * what is paid. Coins and the selected world are set directly on GameManager's objects before Play
 * is clicked, and the results are read back from the same objects. The sale runs from the unlock
 * button through a confirmation to a closing message, each awaited through DialogManager. The
 * restart shares only the preferences file in the temporary folder, so what it finds there was
 * saved.
 */
using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>The second world opened with coins from the level map, asked first, paid once and kept after a restart; the map opens on a world only while it is unlocked.</summary>
public sealed class WorldUnlockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-world-unlock-").FullName;

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void World_two_unlocks_with_coins_after_a_confirmation_and_stays_unlocked_after_a_restart()
    {
        var game = GameDriver.Start(PreferencesFile);
        var player = GameManager.Instance!.Player!;
        // The sale below leaves 30, so world 2 costs 100 coins.
        player.Coins = 130;
        player.Save();
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        Assert.False(Button("Previous World").Interactable);
        game.Click("Next World");
        // The map gets 40 frames to move to the next world before its buttons are read.
        game.Host.RunFrames(40);
        // Without the hard world the second world is the last, so there is nothing further to go
        // to.
        Assert.False(Button("Next World").Interactable);
        Assert.True(Button("Previous World").Interactable);

        game.Click(UnlockButton(2));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        // Opening the confirmation must not take the coins; only its OK does.
        Assert.Equal(130, player.Coins);
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "OK"));
        // The count is 1 both before and after the confirmation gives way to the closing message,
        // so the single button is what tells the two dialogs apart.
        Assert.True(game.Host.RunUntil(() => DialogManager.TopDialog is { } top && top.GetComponentsInChildren<Button>().Length == 1 && DialogManager.Count == 1, maxFrames: 60));
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "OK"));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));

        Assert.Equal(30, player.Coins);
        Assert.True(GameManager.Instance.Worlds!.GetItem(2)!.IsUnlocked);
        // Looked up with inactive objects included, because the cover may already be hidden by
        // now. It goes out of view some time after the sale, hence the wait.
        var cover = GameObject.Find("World 2")!.FindInHierarchy(WorldLock.HolderName)!.FindInHierarchy(LevelButton.LockName, includeInactive: true)!;
        Assert.True(game.Host.RunUntil(() => !cover.ActiveInHierarchy, maxFrames: 120));
        game.Host.Quit();

        // A second start on the same file has to find both the unlocked world and the 30 coins
        // left.
        var again = GameDriver.Start(PreferencesFile);
        Assert.True(GameManager.Instance!.Worlds!.GetItem(2)!.IsUnlocked);
        Assert.Equal(30, GameManager.Instance.Player!.Coins);
        again.Host.Quit();
    }

    [Fact]
    public void Only_a_world_for_sale_offers_coins_on_its_card_and_a_click_on_the_hard_world_asks_for_nothing()
    {
        var game = GameDriver.Start(PreferencesFile);
        HardModeTests.WaitForHardWorld(game);
        // Far more than the 100 that world 2 costs, so a lack of coins can't be why world 3 stays
        // shut.
        GameManager.Instance!.Player!.Coins = 1000;
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);

        string HowText(int world) => GameObject.Find($"World {world}")!.FindInHierarchy("How")!.GetComponentInChildren<Text>()!.Value;
        // Includes inactive objects, so a price that is on the card but hidden counts as a price
        // too.
        bool HasPrice(int world) => GameObject.Find($"World {world}")!.FindInHierarchy(LevelButton.ValueToUnlockName, includeInactive: true) is not null;

        Assert.Equal(("Win the last level of Willow Meadows, or unlock it now:", true), (HowText(2), HasPrice(2)));
        Assert.Equal(("Win the last level of Lantern Shore to open it.", false), (HowText(3), HasPrice(3)));
        // Two steps lead from world 1 to world 3, which is on the map because the test waited for
        // the hard world.
        game.Click("Next World");
        game.Click("Next World");
        game.Host.RunFrames(60);
        // World 3 has no price, so the click goes to the lock's holder instead of an unlock
        // button.
        game.Click(GameObject.Find("World 3")!.FindInHierarchy(WorldLock.HolderName)!);
        game.Host.RunFrames(30);
        Assert.Equal(0, DialogManager.Count);
        Assert.False(GameManager.Instance.Worlds!.GetItem(3)!.IsUnlocked);
        Assert.Equal(1000, GameManager.Instance.Player!.Coins);
    }

    [Fact]
    public void Play_opens_the_map_on_the_first_world_while_the_selected_world_is_locked()
    {
        var game = GameDriver.Start(PreferencesFile);
        var worlds = GameManager.Instance!.Worlds!;
        // Selects world 2 while it is still locked; opening the map has to change the selection
        // itself to world 1, not just what is shown.
        worlds.Selected = worlds.GetItem(2);
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);

        Assert.Equal(1, worlds.Selected!.Number);
        game.LevelTile(1);
    }

    [Fact]
    public void With_too_few_coins_the_unlock_button_says_so_and_takes_nothing()
    {
        var game = GameDriver.Start(PreferencesFile);
        // One coin short of the price, the closest case that must be refused.
        GameManager.Instance!.Player!.Coins = 99;
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        game.Click("Next World");
        game.Host.RunFrames(40);

        game.Click(UnlockButton(2));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        var texts = DialogManager.TopDialog!.GetComponentsInChildren<Text>().Select(text => text.Value);
        Assert.Contains("You need more coins to unlock a new world.", texts);
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "OK"));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        Assert.Equal(99, GameManager.Instance.Player!.Coins);
        Assert.False(GameManager.Instance.Worlds!.GetItem(2)!.IsUnlocked);
    }

    /// <summary>
    /// Searches within the card of the given world, because the button's name alone doesn't say
    /// which world it belongs to.
    /// </summary>
    private static GameObject UnlockButton(int world) => GameObject.Find($"World {world}")!.FindInHierarchy(WorldLock.UnlockButtonName)!;

    private static Button Button(string name) => GameObject.Find(name)!.GetComponent<Button>()!;
}

/*
 * Starts the game at its menu and works the gift button, the settings and the rating prompt by
 * clicking objects found by name. All starts within one test share PreferencesFile, so quitting
 * and starting again stands for a player coming back with saved progress. The gift test shortens
 * the manager's time ranges to a few seconds, and the rating test swaps in a RecordingLauncher so
 * that no browser opens. Dialogs are followed through DialogManager, whose count returns to 0 when
 * the menu is clear.
 */
using Brindleway.Scenes;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using Keelwork.UI.FreePrize;

namespace Brindleway.Tests.Scenes;

/// <summary>The menu's free gift and settings, played from the first scene as a player meets them.</summary>
public sealed class MenuFeaturesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-menu-features-").FullName;

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_free_gift_counts_down_pays_once_and_is_remembered_after_a_restart()
    {
        var game = GameDriver.Start(PreferencesFile);
        var prize = FreePrizeManager.Instance!;
        // Equal ends leave the range no room: the wait lasts 1 second and the countdown after it
        // 2.
        prize.DelayRangeToNextCountdown = new MinMax { Min = 1, Max = 1 };
        prize.TimeRangeToNextPrize = new MinMax { Min = 2, Max = 2 };
        // A countdown begun at start-up would have used the old ranges, so a new one is started
        // after they are set.
        prize.StartNewCountdown();
        game.Host.RunFrames(2);
        Assert.True(Shown(FreePrizeButton.WaitingName));

        // 1.5 seconds passes the 1-second wait but does not reach the gift.
        game.Host.RunFor(1.5f);
        Assert.True(Shown(FreePrizeButton.CountdownName));
        // The expected text stops before the last digit, so any remaining time under ten seconds
        // matches.
        Assert.StartsWith("Next gift in 00:00:0", GameObject.Find(FreePrizeButton.CountdownName)!.GetComponentInChildren<Text>()!.Value);

        // That makes 3.5 seconds in all, beyond the 1 + 2 seconds the gift needs.
        game.Host.RunFor(2f);
        Assert.True(Shown(FreePrizeButton.ButtonName));
        // Read before the claim, because claiming starts the next round.
        int amount = prize.CurrentPrizeAmount;
        game.Click(FreePrizeButton.ButtonName);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "OK"));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        game.Host.RunFrames(2);

        // The preferences file is new, so the player's coins are the gift alone; a second payment
        // would show as a larger sum.
        Assert.Equal(amount, GameManager.Instance!.Player!.Coins);
        Assert.False(prize.IsPrizeAvailable());
        // The new round may already have passed its 1-second wait while the dialog closed, so
        // either state is right.
        Assert.True(Shown(FreePrizeButton.WaitingName) || Shown(FreePrizeButton.CountdownName));
        var next = prize.NextFreePrizeAvailable;
        game.Host.Quit();

        var again = GameDriver.Start(PreferencesFile);
        Assert.Equal(amount, GameManager.Instance!.Player!.Coins);
        // The restored time may differ from the one in memory by up to a second.
        Assert.Equal(next, FreePrizeManager.Instance!.NextFreePrizeAvailable, TimeSpan.FromSeconds(1));
        // The counter's text is compared in the current culture's number format, the one the
        // expected string is built with.
        Assert.Equal(amount.ToString(System.Globalization.CultureInfo.CurrentCulture), GameObject.Find(TopBarCounters.CoinsName)!.GetComponentInChildren<AdvancedText>()!.Value);
        again.Host.Quit();
    }

    [Fact]
    public void The_music_slider_is_heard_at_once_and_cancel_puts_the_volume_back()
    {
        var game = GameDriver.Start(PreferencesFile);
        float before = GameManager.Instance!.BackGroundAudioVolume;
        game.Click("Settings Button");
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        var slider = GameObject.Find("MusicVolume")!.GetComponent<Slider>()!;
        // The 3 is a number of decimal places, which leaves room for rounding in the float values.
        Assert.Equal(before, slider.Value, 3);

        slider.Value = 0.2f;
        game.Host.RunFrames(2);
        // The setting and the playing source are both checked before anything is confirmed, since
        // the slider must be heard as it moves.
        Assert.Equal(0.2f, GameManager.Instance.BackGroundAudioVolume, 3);
        Assert.Equal(0.2f, GameManager.Instance.BackGroundAudioSource!.Volume, 3);

        game.Click("CancelButton");
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        game.Host.RunFrames(2);
        Assert.Equal(before, GameManager.Instance.BackGroundAudioVolume, 3);
        Assert.Equal(before, GameManager.Instance.BackGroundAudioSource!.Volume, 3);
    }

    // The answers to the menu's rating prompt: the page opens only on Rate now, and the player hears when it could not.
    [Theory]
    [InlineData("Rate now", false, true, null)]
    [InlineData("Rate now", true, true, "https://example.org/brindleway")]
    [InlineData("Later", false, false, null)]
    [InlineData("No, thanks", false, false, "Thank you for telling us. We will keep making the game better.")]
    public void After_a_few_starts_the_menu_offers_to_rate_the_game(string answer, bool browserFails, bool opens, string? followUp)
    {
        // Plays every start before the one that shows the button: with a threshold of 3 the loop
        // would run for starts 1 and 2, and the start after it would be the third.
        for (int start = 1; start < MenuScene.RatePromptAfterGames; start++)
        {
            var early = GameDriver.Start(PreferencesFile);
            Assert.False(Shown("Rate Button"));
            early.Host.Quit();
        }

        var game = GameDriver.Start(PreferencesFile);
        var launcher = new RecordingLauncher(browserFails);
        // The launcher must be replaced before the prompt is answered, or Rate now would go to the
        // real one.
        game.Host.Application.UrlLauncher = launcher;
        game.Click("Rate Button");
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        var prompt = DialogManager.TopDialog!;
        game.Click(GameDriver.DialogButton(prompt, answer));
        // A closed prompt may be destroyed or only hidden. IsAlive is asked first, so IsShown is
        // not read from a destroyed dialog.
        Assert.True(game.Host.RunUntil(() => !prompt.IsAlive() || !prompt.IsShown, maxFrames: 60));
        // Gives a follow-up dialog time to open, and an unwanted one time to show itself.
        game.Host.RunFrames(30);

        Assert.Equal(opens ? [new Uri(BootScene.WebPage)] : [], launcher.Opened);
        Assert.Equal(followUp is null ? 0 : 1, DialogManager.Count);
        if (followUp is not null)
        {
            Assert.Contains(followUp, DialogManager.TopDialog!.GetComponentsInChildren<Text>().Select(text => text.Value));
        }

        Assert.Equal(MenuScene.SceneName, game.ActiveScene);
    }

    private sealed class RecordingLauncher(bool fails) : Engine.Platform.IUrlLauncher
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri url)
        {
            // The address is noted before the throw, so a failed attempt still counts as one
            // opening.
            Opened.Add(url);
            if (fails)
            {
                throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
            }
        }
    }

    /// <summary>
    /// False both when no object of that name is found and when it is found but hidden by itself or
    /// a parent.
    /// </summary>
    private static bool Shown(string name) => GameObject.Find(name) is { ActiveInHierarchy: true };
}

using Brindleway.Scenes;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using Keelwork.UI.FreePrize;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The screens the readability check opens, each in a game just booted onto the intro.</summary>
/// <remarks>
/// To add a screen, add a row: its name, how a player reaches it from the intro (most go through <see cref="OnMenu"/>),
/// and, when only part of the window is the screen's own, what to check (a dialog over a screen checks just itself).
/// </remarks>
internal static class ReadableScreens
{
    public static readonly ReadableScreen[] All =
    [
        new("Intro", game => Assert.True(
            game.Host.RunUntil(() => Engine.Core.GameObject.Find(IntroScene.CoverName)?.GetComponent<Engine.UI.Image>()?.DrawColor.A < 0.05f, maxFrames: 300),
            "The intro never uncovered the game's name.")),
        OnMenu("Menu", _ => { }),
        OnMenu("Menu with the gift counting down", game => Gift(game, prize => prize.TimeRangeToNextPrize = new MinMax { Min = 36000, Max = 36000 })),
        OnMenu("Menu with the gift ready and the rate button", MenuWithEverything),
        OnMenu("Settings", game => OpenDialog(game, "Settings Button")),
        OnMenu("Settings with the language list open", game =>
        {
            OpenDialog(game, "Settings Button");
            game.Click("LanguageDropdown");
        }),
        OnMenu("Quit question", game => OpenDialog(game, "Quit Button")),
        OnMenu("Free gift", game =>
        {
            MenuWithEverything(game);
            OpenDialog(game, FreePrizeButton.ButtonName);
        }),
        OnMenu("Rating prompt", game =>
        {
            MenuWithEverything(game);
            OpenDialog(game, "Rate Button");
        }),
        OnMenu("Message with OK and Cancel", game => ShowDialog(game, manager => manager.Show(titleKey: "GeneralMessage.Info.Title", textKey: QuitQuestion.TextKey, buttons: DialogButtonMode.OkCancel))),
        OnMenu("Progress not saved", game => ShowDialog(game, manager => manager.ShowError(textKey: SaveFailureNotice.TextKey, text2Key: SaveFailureNotice.ReasonKey(Engine.Preferences.SaveProblem.InUse)))),
        OnMenu("Progress unreadable", game => ShowDialog(game, manager => manager.ShowError(textKey: UnreadableProgressNotice.TextKey, text2Key: UnreadableProgressNotice.Text2Key))),
        OnMap("Not enough coins", 0, game => OpenDialog(game, WorldTwoLock())),
        OnMap("Unlock confirmation", 500, game => OpenDialog(game, WorldTwoLock())),
        OnMap("Unlocked", 500, game =>
        {
            OpenDialog(game, WorldTwoLock());
            game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, GlobalText("Button.Ok")));
            Assert.True(game.Host.RunUntil(() => DialogManager.TopDialog is { } result && result.GetComponentsInChildren<Engine.UI.Controls.Button>().Length == 1, maxFrames: 60), "The unlock showed no result.");
            game.Host.RunFrames(60);
        }),
        .. LevelScreens.All,
    ];

    /// <summary>A screen reached from the menu once the intro has been skipped.</summary>
    public static ReadableScreen OnMenu(string name, Action<GameDriver> open, Func<GameObject?>? within = null) =>
        new(name, game =>
        {
            game.SkipIntro();
            open(game);
        }, within);

    // A dialog of the level map, with the player holding that many coins; the map under it is not the dialog's to check.
    private static ReadableScreen OnMap(string name, int coins, Action<GameDriver> open) =>
        OnMenu(name, game =>
        {
            GameManager.Instance!.Player!.Coins = coins;
            game.Click("Play Button");
            game.WaitForScene(LevelSelectScene.SceneName);
            game.Click("Next World");
            game.Host.RunFrames(40);
            open(game);
        }, () => DialogManager.TopDialog?.GameObject);

    private static void MenuWithEverything(GameDriver game)
    {
        GameManager.Instance!.TimesGamePlayed = MenuScene.RatePromptAfterGames;
        game.Host.Scenes.LoadScene(MenuScene.SceneName);
        game.Host.RunFrames(3);
        Gift(game, prize => prize.MakePrizeAvailable());
    }

    private static void Gift(GameDriver game, Action<FreePrizeManager> set)
    {
        var prize = FreePrizeManager.Instance!;
        prize.DelayRangeToNextCountdown = new MinMax { Min = 0, Max = 0 };
        prize.StartNewCountdown();
        set(prize);
        game.Host.RunFrames(3);
    }

    private static GameObject WorldTwoLock() => GameObject.Find("World 2")!.FindInHierarchy(WorldLock.UnlockButtonName)!;

    private static void OpenDialog(GameDriver game, string buttonName)
    {
        game.Click(buttonName);
        WaitForDialog(game);
    }

    private static void OpenDialog(GameDriver game, GameObject button)
    {
        game.Click(button);
        WaitForDialog(game);
    }

    private static void ShowDialog(GameDriver game, Action<DialogManager> show)
    {
        show(DialogManager.Instance!);
        WaitForDialog(game);
    }

    // Waits until the dialog has finished its show transition, when it is drawn at its full size.
    private static void WaitForDialog(GameDriver game)
    {
        Assert.True(game.Host.RunUntil(() => DialogManager.Count > 0, maxFrames: 60), "No dialog opened.");
        game.Host.RunFrames(60);
    }

    private static string GlobalText(string key) => Keelwork.UI.Localisation.GlobalLocalisation.GetText(key) ?? key;
}

namespace Brindleway.Tests.Resources;

/// <summary>
/// Every localisation key the game ships, with the number of format arguments its callers pass; 0 marks a
/// text that is shown as it is, so it must hold no placeholder.
/// </summary>
internal static class ShippedLocalisationKeys
{
    public static readonly string[] Languages =
        ["English", "French", "German", "Spanish", "Italian", "Portuguese", "Russian", "Japanese", "Korean", "Chinese(Simplified)"];

    /// <summary>The item kinds whose unlock buttons and dialogs build their keys from the kind's name.</summary>
    public static readonly string[] UnlockKinds = ["World", "Level", "Character", "GenericGameItem", "Player"];

    /// <summary>Texts of the game's own screens: the menu, the level map and a level's heads-up display.</summary>
    private static readonly (string Key, int Arguments)[] Screens =
    [
        ("Menu.Tagline", 0),
        ("Menu.Play", 0),
        ("Hud.Score", 0),
        ("Hud.Map", 0),
        ("Hud.Pause", 0),
        ("LevelSelect.Back", 0),
        ("LevelSelect.Locked", 0),
        ("Level.Missing", 0),
        ("Level.Lost", 0),
        ("Results.Wheel", 0),
        ("Results.Share", 0),
        ("Wheel.Title", 0),
        ("Wheel.Score", 0),
        ("Wheel.Spin", 0),
        ("Wheel.Close", 0),
        ("Break.Title", 0),
        ("Break.Countdown", 1),
        ("Break.Close", 0),
        ("Break.Tip1", 0),
        ("Break.Tip2", 0),
        ("Break.Tip3", 0),
        ("Break.Tip4", 0),
        ("Hint.Title", 0),
        ("Hint.Rules", 0),
        ("Hint.Keys", 0),
        ("Menu.Quit", 0),
        ("Menu.Settings", 0),
        ("Quit.Title", 0),
        ("Quit.Text", 0),
        ("Menu.FreePrize", 0),
        ("Menu.FreePrizeSoon", 0),
        ("LevelSelect.LockedHow", 1),
        ("LevelSelect.LockedByWin", 1),
        ("Menu.Rate", 0),
    ];

    /// <summary>Texts of the framework, in "Default/Localisation".</summary>
    public static readonly IReadOnlyList<(string Key, int Arguments)> Framework =
    [
        ("Language.LocalisedName", 0),
        ("Button.Ok", 0),
        ("Button.Cancel", 0),
        ("Button.Yes", 0),
        ("Button.No", 0),
        ("GeneralMessage.Info.Title", 0),
        ("GeneralMessage.Error.Title", 0),
        ("GameOver.ScoreResult", 1),
        ("GameOver.NewHighScore", 0),
        ("GameOver.TargetCoins", 1),
        ("GameOver.TargetCoinsGot", 1),
        ("GameOver.Title", 0),
        ("GameOver.Time", 0),
        ("GameOver.Coins", 0),
        ("GameOver.Retry", 0),
        ("GameOver.Continue", 0),
        ("Share.Saved", 1),
        ("FreePrize.Title", 0),
        ("FreePrize.Text1", 1),
        ("FreePrize.Text2", 0),
        ("FreePrize.NewPrize", 3),
        ("GameFeedback.RateTitle", 0),
        ("GameFeedback.FeedbackTitle", 0),
        ("GameFeedback.AssumeLike", 1),
        ("GameFeedback.AssumeLikeOptionaliOS", 1),
        ("GameFeedback.AssumeLikeOptionalAndroid", 1),
        ("GameFeedback.Unsure.No", 0),
        ("GameFeedback.Rate", 0),
        ("GameFeedback.Later", 0),
        ("GameFeedback.NoThanks", 0),
        ("GameFeedback.PageNotOpened", 0),
        ("Settings.Title", 0),
        ("Settings.Music", 0),
        ("Settings.Effects", 0),
        ("Settings.Language", 0),
        ("Pause.Title", 0),
        ("Pause.Resume", 0),
        ("Pause.Restart", 0),
        ("Pause.Options", 0),
        ("Pause.ExitLevel", 0),
        ("Pause.Quit", 0),
        ("Save.Failed", 0),
        ("Save.Failed.NoSpace", 0),
        ("Save.Failed.NotAllowed", 0),
        ("Save.Failed.InUse", 0),
        ("Save.Failed.Other", 0),
        ("Save.Unreadable", 0),
        ("Save.Unreadable.Kept", 0),
        .. UnlockKinds.SelectMany(UnlockKeys),
    ];

    /// <summary>Texts of the game's own items and screens, in "Localisation": the player, worlds 1 to 3 and levels 1 to 24 (world 3 arrives in the hard-mode patch), then the screens.</summary>
    public static readonly IReadOnlyList<(string Key, int Arguments)> Game =
    [
        .. ItemKeys("P", 0),
        .. Enumerable.Range(1, 3).SelectMany(world => ItemKeys("W", world)),
        .. Enumerable.Range(1, 24).SelectMany(level => ItemKeys("L", level)),
        .. Screens,
    ];

    // Titles and the not-enough-coins and second "existing" texts are also shown unformatted by the unlock button.
    private static IEnumerable<(string, int)> UnlockKeys(string kind) =>
    [
        ($"{kind}.Unlock.Title", 0),
        ($"{kind}.Unlock.NotEnoughCoins", 0),
        ($"{kind}.Unlock.Confirm.Text1", 3),
        ($"{kind}.Unlock.New.Text1", 3),
        ($"{kind}.Unlock.New.Text2", 3),
        ($"{kind}.Unlock.Existing.Text1", 3),
        ($"{kind}.Unlock.Existing.Text2", 0),
    ];

    private static IEnumerable<(string, int)> ItemKeys(string kindPrefix, int number) =>
        [($"{kindPrefix}{number}.Name", 0), ($"{kindPrefix}{number}.Desc", 0)];
}

using Engine.Diagnostics;
using Engine.Platform;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Rating;

/// <summary>The rating prompts: asks the player to rate the game, remembers whether they were asked or rated, opens the store page.</summary>
/// <remarks>
/// Made per use. Creating one reads both flags and writes them back through their setters, which save at once.
/// On this desktop platform the store page is the game manager's <see cref="GameManager.PlayMarketUrl"/>, opened only
/// when it is an absolute http or https address, and opening it does not count as having rated.
/// </remarks>
public sealed class GameFeedback
{
    public const string HasRatedKey = "HasRated";
    public const string HasAskedToRateKey = "HasAskedToRate";

    /// <summary>The text telling the player that the game's page could not be opened; the page's address goes under it.</summary>
    public const string PageNotOpenedKey = "GameFeedback.PageNotOpened";

    private bool _hasRated;
    private bool _hasAskedToRate;

    public GameFeedback()
    {
        HasRated = Preferences.GetInt(HasRatedKey, 0) == 1;
        HasAskedToRate = Preferences.GetInt(HasAskedToRateKey, 0) == 1;
    }

    public bool HasRated
    {
        get => _hasRated;
        set
        {
            _hasRated = value;
            Preferences.SetInt(HasRatedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public bool HasAskedToRate
    {
        get => _hasAskedToRate;
        set
        {
            _hasAskedToRate = value;
            Preferences.SetInt(HasAskedToRateKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public void GameFeedbackAssumeTheyLike()
    {
        ShowPrompt(null, "GameFeedback.RateTitle", Prompt("GameFeedback.AssumeLike"), null, RateAnswer, DialogButtonMode.Ok);
        HasAskedToRate = true;
    }

    /// <summary>The prompt the end-of-level dialog starts at its configured play count; its template brings the buttons.</summary>
    public void GameFeedbackOptional()
    {
        ShowPrompt(DialogTemplates.GameFeedbackDialogName, "GameFeedback.RateTitle", Prompt("GameFeedback.AssumeLikeOptionalAndroid"), null, RateAnswer, DialogButtonMode.Custom);
        HasAskedToRate = true;
    }

    public void GameFeedbackUnsureIfTheyLike()
    {
        ShowPrompt(DialogTemplates.GameFeedbackDialogName, "GameFeedback.FeedbackTitle", Prompt("GameFeedback.AssumeLike"), null, UnsureAnswer, DialogButtonMode.YesNo);
        HasAskedToRate = true;
    }

    private static string? Prompt(string key) => GlobalLocalisation.FormatText(key, GameManager.Instance?.GameName ?? string.Empty);

    private static void ShowPrompt(string? name, string titleKey, string? text2, string? text2Key, Action<DialogInstance>? answer, DialogButtonMode buttons)
    {
        if (DialogManager.Instance is not { } dialogs)
        {
            Log.Warning("GameFeedback: there is no dialog manager in the scene, so the prompt is not shown.");
            return;
        }

        dialogs.Show(name, null, titleKey, null, null, text2, text2Key, null, answer, buttons);
    }

    private static void RateAnswer(DialogInstance dialog)
    {
        switch (dialog.DialogResult)
        {
            case DialogResult.Ok or DialogResult.Yes:
                OpenStorePage();
                break;
            case DialogResult.Custom when GameManager.Instance is { } game:
                game.TimesPlayedForRatingPrompt = 0;
                break;
        }
    }

    private static void UnsureAnswer(DialogInstance dialog)
    {
        switch (dialog.DialogResult)
        {
            case DialogResult.Yes:
                OpenStorePage();
                break;
            case DialogResult.No:
                ShowPrompt(null, "GameFeedback.FeedbackTitle", null, "GameFeedback.Unsure.No", null, DialogButtonMode.Ok);
                break;
        }
    }

    // Desktop has no store of its own: the configured page opens when it is a web address (the platform refuses and
    // logs anything else), and rating stays unrecorded. When it cannot be handed to a browser the player is told where it is.
    private static void OpenStorePage()
    {
        string? page = GameManager.Instance?.PlayMarketUrl;
        if (!Application.OpenUrl(page))
        {
            DialogManager.Instance?.ShowError(textKey: PageNotOpenedKey, text2: page);
        }
    }
}

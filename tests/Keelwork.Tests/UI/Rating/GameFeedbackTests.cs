/*
 * Checks the prompts that ask a player to rate the game, the flags they store and the store page
 * they open. Make builds a dialog fixture with a game name and store address and puts a recording
 * launcher in place of the real one. A test then creates a GameFeedback, calls one of its prompts,
 * answers the dialog and looks at the launcher, the preference store or the next dialog. The flags
 * live in the preference store, so a new GameFeedback sees what an earlier one saved.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Preferences;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Rating;

namespace Keelwork.Tests.UI.Rating;

public class GameFeedbackTests
{
    /// <summary>
    /// Keeps the addresses in order instead of opening them, so a test can tell which were passed
    /// on and that none were.
    /// </summary>
    private sealed class RecordingLauncher : IUrlLauncher
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri url) => Opened.Add(url);
    }

    /// <summary>
    /// The address goes to the game manager as plain text, so tests can pass one that is not a web
    /// address. The launcher is installed before any prompt can be answered.
    /// </summary>
    private static (DialogFixture Fixture, RecordingLauncher Launcher) Make(string storeUrl = "https://example.org/brindleway")
    {
        var fixture = new DialogFixture(game: game =>
        {
            game.GameName = "Brindleway";
            game.PlayMarketUrl = storeUrl;
        });
        var launcher = new RecordingLauncher();
        fixture.Host.Application.UrlLauncher = launcher;
        return (fixture, launcher);
    }

    /// <summary>
    /// Skips dialogs that are destroyed or no longer shown but still found under the manager. Fails
    /// when none is left or more than one, so it also proves that prompts do not pile up.
    /// </summary>
    private static DialogInstance OnlyDialog(DialogFixture fixture) =>
        Assert.Single(fixture.Manager.GetComponentsInChildren<DialogInstance>(), dialog => !dialog.IsDestroyed && dialog.IsShown);

    [Fact]
    public void Creating_one_with_nothing_stored_writes_both_flags_as_0()
    {
        var (fixture, _) = Make();
        var store = fixture.Host.Context.Service<PreferenceStore>();

        var feedback = new GameFeedback();

        Assert.False(feedback.HasRated);
        Assert.False(feedback.HasAskedToRate);
        Assert.True(store.HasKey(GameFeedback.HasRatedKey));
        // The default of -1 tells a stored 0 apart from a missing key, which would also read as 0
        // with the usual default.
        Assert.Equal(0, store.GetInt(GameFeedback.HasAskedToRateKey, -1));
    }

    [Fact]
    public void The_optional_prompt_uses_its_own_template_and_Later_restarts_the_count()
    {
        var (fixture, launcher) = Make();
        // Starts the count at 5 so that the return to 0 after Later can be seen.
        GameManager.Instance!.TimesPlayedForRatingPrompt = 5;

        new GameFeedback().GameFeedbackOptional();
        var dialog = OnlyDialog(fixture);
        Assert.Equal("GameFeedbackDialog(Clone)", dialog.GameObject.Name);
        Assert.Equal("Rate the game", DialogFixture.TextOf(dialog, DialogInstance.TitlePlaceholder));
        Assert.Equal("If you enjoy Brindleway, please rate it.", DialogFixture.TextOf(dialog, DialogInstance.Text2Placeholder));
        // This template brings its own buttons, so no text buttons are made and the answer has to
        // be found by object name.
        Assert.Empty(DialogFixture.TextButtons(dialog));

        dialog.GameObject.FindInHierarchy("LaterButton")!.GetComponent<Button>()!.Press();

        Assert.Equal(0, GameManager.Instance.TimesPlayedForRatingPrompt);
        Assert.Empty(launcher.Opened);
        var store = fixture.Host.Context.Service<PreferenceStore>();
        // Later counts as having been asked, but not as having rated.
        Assert.Equal(1, store.GetInt(GameFeedback.HasAskedToRateKey, 0));
        Assert.Equal(0, store.GetInt(GameFeedback.HasRatedKey, 0));
    }

    [Fact]
    public void Rating_opens_the_store_page_without_counting_as_rated_on_the_desktop()
    {
        var (fixture, launcher) = Make();

        new GameFeedback().GameFeedbackOptional();
        OnlyDialog(fixture).GameObject.FindInHierarchy(DialogInstance.YesButtonName)!.GetComponent<Button>()!.Press();

        Assert.Equal([new Uri("https://example.org/brindleway")], launcher.Opened);
        // A fresh instance reads the flag back from the store, so this checks the saved value and
        // not just the memory of the first one.
        Assert.False(new GameFeedback().HasRated);
    }

    /// <summary>
    /// An empty address, a store scheme and a file scheme: none is a web address, so the answer
    /// leads to a warning and nothing reaches the launcher.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("market://details?id=brindleway")]
    [InlineData("file:///etc/passwd")]
    public void A_store_address_that_is_not_a_web_address_is_logged_and_not_opened(string storeUrl)
    {
        var (fixture, launcher) = Make(storeUrl);

        new GameFeedback().GameFeedbackAssumeTheyLike();
        OnlyDialog(fixture).DoneOk();

        Assert.Empty(launcher.Opened);
        Assert.True(fixture.Host.HasLogged(Engine.Diagnostics.LogType.Warning, "Refused to open"));
    }

    [Fact]
    public void The_unsure_prompt_answered_No_shows_the_feedback_message_and_stays_unrated()
    {
        var (fixture, launcher) = Make();

        new GameFeedback().GameFeedbackUnsureIfTheyLike();
        var prompt = OnlyDialog(fixture);
        Assert.Equal("Your opinion", DialogFixture.TextOf(prompt, DialogInstance.TitlePlaceholder));
        prompt.DoneNo();
        // Gives the prompt a frame to close and the message to appear. OnlyDialog would fail if
        // both were still shown.
        fixture.Host.RunFrame();

        var message = OnlyDialog(fixture);
        Assert.Equal("Thank you for telling us.", DialogFixture.TextOf(message, DialogInstance.Text2Placeholder));
        Assert.Equal(["OK"], DialogFixture.ShownButtons(message).ConvertAll(DialogFixture.Label));
        Assert.Empty(launcher.Opened);
        Assert.False(new GameFeedback().HasRated);
    }

    [Fact]
    public void The_unsure_prompt_answered_Yes_opens_the_store_page()
    {
        var (fixture, launcher) = Make();

        new GameFeedback().GameFeedbackUnsureIfTheyLike();
        OnlyDialog(fixture).DoneYes();

        // No frame runs after the answer, so the page must be opened while DoneYes is being
        // handled.
        Assert.Single(launcher.Opened);
    }
}

/*
 * Checks how dialogs are found, created, counted and driven by keys through DialogManager. Every
 * test starts from a new DialogFixture, whose callbacks set up the game and the manager while the
 * scene is built. Tests about timing install a RecordingTransitions before showing the dialog,
 * with the opening and closing lengths in seconds, and then move the host forward by time, by
 * frames or until a condition holds. DialogManager.Count includes a dialog until its closing
 * transition has run, so it is checked both during and after closing.
 */
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Preferences;
using Engine.Rendering;
using Engine.Time;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Display.Transitions;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Dialogs;

public class DialogManagerTests
{
    /// <summary>
    /// Each row takes away the source that won the row before, so the expected name steps down the
    /// search order: override, Game/Dialog/Notice, Dialog/Notice, Default/Dialog/Notice. With none
    /// left the general message is used.
    /// </summary>
    [Theory]
    [InlineData("override,identifier,bare,default", "Override")]
    [InlineData("identifier,bare,default", "Game/Dialog/Notice")]
    [InlineData("bare,default", "Dialog/Notice")]
    [InlineData("default", "Default/Dialog/Notice")]
    [InlineData("", "GeneralMessage")]
    public void Templates_are_looked_up_in_the_overrides_then_the_identifier_folder_the_bare_path_and_Default(string present, string expected)
    {
        // Removing empty entries turns the last row's empty string into no sources at all, not
        // into one source with an empty name.
        var sources = present.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var fixture = new DialogFixture(game: game => game.IdentifierBase = "Game", configure: manager =>
        {
            if (sources.Contains("override"))
            {
                manager.DialogPrefabOverrides = [new() { Path = "Notice", Prefab = DialogFixture.MinimalTemplate("Override") }];
            }
        });
        var resources = fixture.Host.Resources;
        foreach (var (source, path) in new[] { ("identifier", "Game/Dialog/Notice"), ("bare", "Dialog/Notice"), ("default", "Default/Dialog/Notice") })
        {
            if (sources.Contains(source))
            {
                // The template is named after its own path, so the name of the created clone tells
                // which source was used.
                resources.Register(path, DialogFixture.MinimalTemplate(path));
            }
        }

        var dialog = fixture.Manager.Create("Notice");

        Assert.Equal(expected + "(Clone)", dialog!.GameObject.Name);
        Assert.Same(fixture.Manager.Transform, dialog.Transform.Parent);
    }

    /// <summary>
    /// The first entry names GeneralMessage but has no Prefab, so the search must go on to the
    /// second instead of giving up or falling back to the registered template.
    /// </summary>
    [Fact]
    public void An_override_without_a_template_is_skipped_and_a_later_one_of_the_same_name_wins()
    {
        var fixture = new DialogFixture(configure: manager => manager.DialogPrefabOverrides =
        [
            new() { Path = "GeneralMessage" },
            new() { Path = "GeneralMessage", Prefab = DialogFixture.MinimalTemplate("Replacement") },
        ]);

        // The cast picks the overload that takes a template. A null template and an empty name
        // both lead to GeneralMessage, and that name goes through the overrides as well.
        Assert.Equal("Replacement(Clone)", fixture.Manager.Create((GameObject?)null)!.GameObject.Name);
        Assert.Equal("Replacement(Clone)", fixture.Manager.Create(string.Empty)!.GameObject.Name);
    }

    [Fact]
    public void No_name_an_empty_name_and_an_unknown_name_all_give_the_general_message()
    {
        var fixture = new DialogFixture();

        // The array's type makes null a string here, so this goes through the overload that takes
        // a name.
        foreach (string? name in new[] { null, string.Empty, "NoSuchDialog" })
        {
            Assert.Equal("GeneralMessage(Clone)", fixture.Manager.Create(name)!.GameObject.Name);
        }
    }

    /// <summary>
    /// An index of -1 leaves the content as the last child, and 0 moves it in front of the children
    /// that are already there.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Content_goes_under_Content_with_its_template_name_at_the_asked_place(int siblingIndex, bool first)
    {
        var fixture = new DialogFixture();
        fixture.Host.Resources.Register("Dialog/Content/Scores", DialogFixture.MinimalTemplate("Scores"));

        var dialog = fixture.Manager.Create(null, null, null, "Scores", siblingIndex);

        var content = dialog!.CustomContentItem!;
        // The content keeps the plain template name, unlike the dialog itself, whose name ends in
        // (Clone).
        Assert.Equal("Scores", content.Name);
        Assert.Same(dialog.Content!.Transform, content.Transform.Parent);
        Assert.Equal(first ? 0 : dialog.Content.Transform.ChildCount - 1, content.Transform.SiblingIndex);
    }

    /// <summary>
    /// The first call stores a 1 under the template name and the given name, here
    /// GeneralMessage.Tutorial. A later call that finds it returns null and opens nothing.
    /// </summary>
    [Fact]
    public void ShowOnce_shows_the_first_time_only_and_remembers_it_in_the_preferences()
    {
        var fixture = new DialogFixture();

        var first = fixture.Manager.ShowOnce("Tutorial", text: "Swipe to build");
        var second = fixture.Manager.ShowOnce("Tutorial", text: "Swipe to build");

        Assert.NotNull(first);
        Assert.Null(second);
        var store = fixture.Host.Context.Service<PreferenceStore>();
        Assert.Equal(1, store.GetInt("GeneralMessage.Tutorial", 0));
        Assert.Equal(1, DialogManager.Count);

        // Loading another scene brings a new manager. Tutorial is still refused there, because the
        // mark lives in the host's preference store and not in the manager, while the unused name
        // Other still opens.
        fixture.Host.Load(new Engine.Tests.Support.SceneFixture("Again", () => new GameObject("DialogManager").AddComponent<DialogManager>()));
        Assert.Null(DialogManager.Instance!.ShowOnce("Tutorial"));
        Assert.NotNull(DialogManager.Instance.ShowOnce("Other"));
    }

    /// <summary>
    /// The tests pass only a text, so the titles and the single OK button have to come from
    /// ShowInfo and ShowError themselves.
    /// </summary>
    [Fact]
    public void ShowInfo_and_ShowError_use_the_general_message_with_their_titles_and_one_Ok_button()
    {
        var fixture = new DialogFixture();

        var info = fixture.Manager.ShowInfo(text: "Saved");
        var error = fixture.Manager.ShowError(text: "Not saved");

        Assert.Equal("Information", DialogFixture.TextOf(info!, DialogInstance.TitlePlaceholder));
        Assert.Equal("Something went wrong", DialogFixture.TextOf(error!, DialogInstance.TitlePlaceholder));
        Assert.Equal(["OK"], DialogFixture.ShownButtons(error!).ConvertAll(DialogFixture.Label));
        Assert.True(info!.DestroyWhenDone);
    }

    [Fact]
    public void Count_follows_open_dialogs_until_their_closing_transitions_have_run()
    {
        var fixture = new DialogFixture();
        // Opening takes no time and closing takes half a second, which leaves a stretch where a
        // dialog is done but still on screen.
        fixture.Host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0f, 0.5f));
        var first = fixture.Manager.Show(text: "One")!;
        var second = fixture.Manager.Show(text: "Two")!;
        Assert.Equal(2, DialogManager.Count);

        first.DoneOk();
        second.DoneOk();
        fixture.Host.RunFor(0.25f);
        // Only 0.25 of the 0.5 seconds has passed, so both dialogs still count although both are
        // done.
        Assert.Equal(2, DialogManager.Count);

        Assert.True(fixture.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        // Destruction is carried out by a later frame than the one that brings the count to 0,
        // hence one more frame before looking at the objects.
        fixture.Host.RunFrame();
        Assert.True(first.GameObject.IsDestroyed);
        Assert.True(second.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Enter stands for the main button, so its result depends on the mode: Ok for Ok and OkCancel,
    /// Yes for YesNo. Escape gives Cancel.
    /// </summary>
    [Theory]
    [InlineData(DialogButtonMode.Ok, Key.Enter, DialogResult.Ok)]
    [InlineData(DialogButtonMode.YesNo, Key.Enter, DialogResult.Yes)]
    [InlineData(DialogButtonMode.OkCancel, Key.Enter, DialogResult.Ok)]
    [InlineData(DialogButtonMode.OkCancel, Key.Escape, DialogResult.Cancel)]
    public void Return_presses_the_top_dialogs_main_button_and_the_back_key_cancels_it(DialogButtonMode mode, Key key, DialogResult expected)
    {
        var fixture = new DialogFixture();
        var results = new List<DialogResult>();
        fixture.Manager.Show(text: "Body", buttons: mode, doneCallback: dialog => results.Add(dialog.DialogResult));
        // One frame passes first, so that the dialog is already running when the key arrives.
        fixture.Host.RunFrame();

        fixture.Host.Script.PressKey(key);
        fixture.Host.RunScript();

        Assert.Equal([expected], results);
        Assert.Equal(0, DialogManager.Count);
    }

    /// <summary>
    /// With two text buttons neither is the single main one, so Enter has nothing definite to press
    /// and the dialog stays open.
    /// </summary>
    [Fact]
    public void Return_presses_nothing_when_a_dialog_offers_several_main_buttons()
    {
        var fixture = new DialogFixture();
        fixture.Manager.Show(text: "Pick one", buttons: DialogButtonMode.Text, textButtons: [LocalisableText.CreateNonLocalised("Small"), LocalisableText.CreateNonLocalised("Large")]);
        fixture.Host.RunFrame();

        fixture.Host.Script.PressKey(Key.Enter);
        fixture.Host.RunScript();

        Assert.Equal(1, DialogManager.Count);
    }

    [Fact]
    public void A_second_press_while_closing_is_ignored()
    {
        var fixture = new DialogFixture();
        fixture.Host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0f, 0.5f));
        int callbacks = 0;
        var dialog = fixture.Manager.Show(text: "Once", doneCallback: _ => callbacks++)!;
        // The button is fetched before closing begins, because the last press comes after the
        // dialog has closed.
        var ok = DialogFixture.ShownButtons(dialog)[0].GetComponent<Button>()!;

        // The first press starts the half-second close. The second press and DoneCancel fall
        // within it, and the press after a full second comes when it is over. None of the three
        // may run the callback again or turn the Ok result into Cancel.
        ok.Press();
        ok.Press();
        dialog.DoneCancel();
        fixture.Host.RunFor(1f);
        ok.Press();

        Assert.Equal(1, callbacks);
        Assert.Equal(0, DialogManager.Count);
        Assert.Equal(DialogResult.Ok, dialog.DialogResult);
    }

    /// <summary>
    /// The signal belongs to the end of the 0.3 second opening: after 0.2 seconds there is none,
    /// and after 0.4 there is exactly one. As TimeScale is 0, the transition has to run on unscaled
    /// time.
    /// </summary>
    [Fact]
    public void A_dialog_is_signalled_ready_when_its_show_transition_has_run_even_while_paused()
    {
        var fixture = new DialogFixture();
        fixture.Host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0.3f, 0.3f));
        var signals = new List<string>();
        // Subscribed before Show, so a signal sent too early would be caught by the empty check.
        fixture.Host.Context.Service<ReadySignals>().Signalled += signals.Add;
        GameTime.TimeScale = 0f;

        var dialog = fixture.Manager.Show(text: "Paused")!;
        fixture.Host.RunFor(0.2f);
        Assert.Empty(signals);

        fixture.Host.RunFor(0.2f);
        Assert.Equal(["dialog " + dialog.GameObject.Name], signals);
    }

    [Fact]
    public void A_dialog_opened_while_the_game_is_paused_still_closes()
    {
        var fixture = new DialogFixture();
        fixture.Host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0.3f, 0.3f));
        GameTime.TimeScale = 0f;
        bool closed = false;
        var dialog = fixture.Manager.Show(text: "Paused", doneCallback: _ => closed = true)!;

        // Half a second covers the 0.3 second opening, so DoneOk meets a fully open dialog and
        // only the closing is left to run while time is stopped.
        fixture.Host.RunFor(0.5f);
        dialog.DoneOk();

        Assert.True(fixture.Host.RunUntil(() => closed, maxFrames: 60));
        Assert.Equal(0, DialogManager.Count);
    }

    /// <summary>
    /// Nothing calls a Done method here; destroying the object must itself take the dialog out of
    /// the count, or the count would stay at 1 with nothing on screen.
    /// </summary>
    [Fact]
    public void A_dialog_destroyed_while_open_no_longer_counts()
    {
        var fixture = new DialogFixture();
        var dialog = fixture.Manager.Show(text: "Gone")!;

        EngineObject.Destroy(dialog.GameObject);
        fixture.Host.RunFrame();

        Assert.Equal(0, DialogManager.Count);
    }

    [Fact]
    public void A_new_dialog_canvas_is_placed_for_the_interface_camera()
    {
        Camera? camera = null;
        // The camera is created inside the scene callback and kept in the local as well, so it can
        // be compared with the one on the dialog's canvas.
        var fixture = new DialogFixture(configure: manager => manager.UiCamera = camera = new GameObject("UiCamera").AddComponent<Camera>());

        var dialog = fixture.Manager.Create("GeneralMessage")!;

        // Create alone must set the camera, since the dialog is never shown in this test.
        Assert.Same(camera, dialog.GetComponent<Canvas>()!.WorldCamera);
    }
}

/*
 * Checks what one dialog does between being shown and being done: which buttons it offers, which
 * result a press gives, when a check can stop it closing, and which placeholders its texts and
 * image switch on. Every test builds its own DialogFixture, gets a dialog from the fixture's
 * manager or from the scene, and closes it by a button press, a Done method or a swap.
 * DialogManager.Count is static and counts open dialogs, so it serves as the second witness that a
 * dialog has really opened or closed. Buttons are addressed by position, with the main one last.
 */
using Engine.Core;
using Engine.UI.Controls;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Dialogs;

public class DialogInstanceTests
{
    /// <summary>
    /// Labels stand in the order ShownButtons returns them, so position 0 is Cancel or No and
    /// position 1 is OK or Yes in the two-button modes. Custom expects an empty list, because that
    /// mode creates no button by itself.
    /// </summary>
    public static TheoryData<DialogButtonMode, string[]> TextButtonModes => new()
    {
        { DialogButtonMode.Ok, ["OK"] },
        { DialogButtonMode.OkCancel, ["Cancel", "OK"] },
        { DialogButtonMode.Cancel, ["Cancel"] },
        { DialogButtonMode.YesNo, ["No", "Yes"] },
        { DialogButtonMode.Custom, [] },
    };

    [Theory]
    [MemberData(nameof(TextButtonModes))]
    public void Each_mode_shows_its_buttons_with_the_main_one_on_the_right(DialogButtonMode mode, string[] labels)
    {
        var fixture = new DialogFixture();

        var dialog = fixture.Manager.Show(text: "Body", buttons: mode)!;

        // The lists are compared in order, so swapping Cancel and OK fails here even though both
        // buttons are present.
        Assert.Equal(labels, DialogFixture.ShownButtons(dialog).ConvertAll(DialogFixture.Label));
        // The object the text buttons are made from must stay inactive, or it would appear as one
        // button too many.
        Assert.False(dialog.TextButtonTemplate!.ActiveSelf);
    }

    /// <summary>
    /// The indexes follow the label order of OkCancel: 0 is Cancel and 1 is OK.
    /// </summary>
    [Theory]
    [InlineData(0, DialogResult.Cancel)]
    [InlineData(1, DialogResult.Ok)]
    public void Each_button_closes_with_its_result_within_the_press(int index, DialogResult expected)
    {
        var fixture = new DialogFixture();
        // Starts as null so that a callback which never runs cannot pass for one that reported a
        // result.
        DialogResult? reported = null;
        var dialog = fixture.Manager.Show(doneCallback: d => reported = d.DialogResult, buttons: DialogButtonMode.OkCancel)!;

        DialogFixture.ShownButtons(dialog)[index].GetComponent<Button>()!.Press();

        // No frame runs between the press and these checks, so the callback, the hiding and the
        // count must all be finished inside Press.
        Assert.Equal(expected, reported);
        Assert.False(dialog.IsShown);
        Assert.Equal(0, DialogManager.Count);
    }

    [Fact]
    public void Yes_and_No_close_with_their_results()
    {
        var fixture = new DialogFixture();
        var results = new List<DialogResult>();
        // Both dialogs are open together, so the list also shows that each press reaches its own
        // dialog: Yes at position 1 of the first, then No at position 0 of the second.
        var yes = fixture.Manager.Show(doneCallback: d => results.Add(d.DialogResult), buttons: DialogButtonMode.YesNo)!;
        var no = fixture.Manager.Show(doneCallback: d => results.Add(d.DialogResult), buttons: DialogButtonMode.YesNo)!;

        DialogFixture.ShownButtons(yes)[1].GetComponent<Button>()!.Press();
        DialogFixture.ShownButtons(no)[0].GetComponent<Button>()!.Press();

        Assert.Equal([DialogResult.Yes, DialogResult.No], results);
    }

    /// <summary>
    /// In Text mode the caller supplies the entries, the result is Custom for whichever is pressed,
    /// and the entry's index tells them apart. The check receives both values before the dialog
    /// closes, and returning true lets the close go on.
    /// </summary>
    [Fact]
    public void A_text_dialog_asks_its_check_with_the_index_and_reports_the_pressed_entry()
    {
        var fixture = new DialogFixture();
        var asked = new List<(DialogResult, int)>();
        // Created first and shown through the instance with destroyWhenDone false, so the dialog
        // can still be inspected after it has closed.
        var dialog = fixture.Manager.Create("GeneralMessage")!;
        dialog.Show(
            destroyWhenDone: false,
            buttons: DialogButtonMode.Text,
            textButtons: [LocalisableText.CreateNonLocalised("Small"), LocalisableText.CreateNonLocalised("Medium"), LocalisableText.CreateLocalised("Button.Yes")],
            doneCheckCallback: (_, result, index) =>
            {
                asked.Add((result, index));
                return true;
            });

        var buttons = DialogFixture.TextButtons(dialog);
        // The two literals come out unchanged, while the key Button.Yes is looked up and comes out
        // as Yes.
        Assert.Equal(["Small", "Medium", "Yes"], buttons.ConvertAll(DialogFixture.Label));
        // Position 1 is Medium, so the check must be asked once with (Custom, 1), and
        // DialogResultCustom must end up as 1.
        buttons[1].GetComponent<Button>()!.Press();

        Assert.Equal([(DialogResult.Custom, 1)], asked);
        Assert.Equal(DialogResult.Custom, dialog.DialogResult);
        Assert.Equal(1, dialog.DialogResultCustom);
        // With destroyWhenDone false, closing only switches Target off and leaves the dialog
        // object alive for another Show.
        Assert.False(dialog.GameObject.IsDestroyed);
        Assert.False(dialog.Target!.ActiveSelf);
    }

    [Fact]
    public void A_check_that_refuses_Cancel_keeps_the_dialog_open_until_Ok()
    {
        var fixture = new DialogFixture();
        var dialog = fixture.Manager.Create("GeneralMessage")!;
        // The check returns false for Cancel alone, which makes OK the only one of the two results
        // that can close the dialog.
        dialog.Show(buttons: DialogButtonMode.OkCancel, doneCheckCallback: (_, result, _) => result != DialogResult.Cancel);

        dialog.DoneCancel();
        Assert.True(dialog.IsShown);
        // A refused result must not stick: DialogResult still reads Ok although Cancel has just
        // been tried.
        Assert.Equal(DialogResult.Ok, dialog.DialogResult);
        Assert.Equal(1, DialogManager.Count);

        dialog.DoneOk();
        Assert.False(dialog.IsShown);
        Assert.Equal(0, DialogManager.Count);
    }

    /// <summary>
    /// A template may bring its own named buttons. They are switched on only if the mode finds its
    /// whole set: a template with just an OK button serves Ok, but for OkCancel the missing Cancel
    /// button keeps the OK button hidden too.
    /// </summary>
    [Fact]
    public void Laid_out_buttons_are_shown_only_when_the_mode_finds_all_of_them()
    {
        var fixture = new DialogFixture();
        fixture.Host.Resources.Register("Dialog/OkOnly", DialogFixture.MinimalTemplate("OkOnly", DialogInstance.OkButtonName));
        fixture.Host.Resources.Register("Dialog/Rating", Keelwork.UI.Dialogs.DialogTemplates.GameFeedbackDialog());

        var ok = fixture.Manager.Show("OkOnly", buttons: DialogButtonMode.Ok)!;
        var okCancel = fixture.Manager.Show("OkOnly", buttons: DialogButtonMode.OkCancel)!;
        var yesNo = fixture.Manager.Show("Rating", buttons: DialogButtonMode.YesNo)!;

        Assert.True(DialogFixture.IsActive(ok, DialogInstance.OkButtonName));
        Assert.False(DialogFixture.IsActive(okCancel, DialogInstance.OkButtonName));
        Assert.True(DialogFixture.IsActive(yesNo, DialogInstance.YesButtonName));
        Assert.True(DialogFixture.IsActive(yesNo, DialogInstance.NoButtonName));
        // Since both Yes and No were found in the template, no text buttons may be added beside
        // them.
        Assert.Empty(DialogFixture.TextButtons(yesNo));
    }

    [Fact]
    public void Keys_win_over_literals_and_a_missing_key_hides_its_text()
    {
        var fixture = new DialogFixture();

        // Covers four cases in one call: the title has a literal and a known key, the body has a
        // literal and an unknown key, text2 is empty but not null, and no sprite is given.
        var dialog = fixture.Manager.Show(title: "Literal title", titleKey: "Title.Key", text: "Literal body", textKey: "Missing.Key", text2: string.Empty)!;

        Assert.Equal("Localised title", DialogFixture.TextOf(dialog, DialogInstance.TitlePlaceholder));
        // The unknown key hides the body; there is no falling back to the literal passed with it.
        Assert.False(DialogFixture.IsActive(dialog, DialogInstance.TextPlaceholder));
        // An empty string counts as a given text, so its placeholder stays active and shows
        // nothing. Leaving the argument out is what hides it.
        Assert.True(DialogFixture.IsActive(dialog, DialogInstance.Text2Placeholder));
        Assert.Equal(string.Empty, DialogFixture.TextOf(dialog, DialogInstance.Text2Placeholder));
        Assert.False(DialogFixture.IsActive(dialog, DialogInstance.ImagePlaceholder));
    }

    [Fact]
    public void SwapTo_closes_runs_the_callback_then_opens_the_other()
    {
        var fixture = new DialogFixture();
        var order = new List<string>();
        var other = fixture.Manager.Create("GeneralMessage")!;
        // Records the state at the moment of the callback. The expected "done False 1" means that
        // the other dialog is not open yet and that the first is still counted while its own
        // callback runs.
        var first = fixture.Manager.Show(text: "First", doneCallback: _ => order.Add($"done {other.IsShown} {DialogManager.Count}"))!;

        first.SwapTo(other);

        Assert.Equal(["done False 1"], order);
        Assert.True(other.IsShown);
        // A dialog opened by a swap is kept after it closes, so it can be swapped to again.
        Assert.False(other.DestroyWhenDone);
        // The count is 1 again because the first dialog has left it and the other has joined it.
        Assert.Equal(1, DialogManager.Count);
    }

    /// <summary>
    /// Shows one scene dialog three times: on start, after Done and after DoneOk. Each Show must
    /// replace the text buttons of the previous one, otherwise the final count of shown buttons
    /// would be more than one.
    /// </summary>
    [Fact]
    public void A_scene_dialog_shows_on_start_and_can_show_again_with_fresh_text_buttons()
    {
        DialogInstance? dialog = null;
        // The dialog is instantiated while the scene is being built, and ShowOnStart is set there,
        // before the first frame starts the component.
        var fixture = new DialogFixture(build: () =>
        {
            dialog = EngineObject.Instantiate(Keelwork.UI.Dialogs.DialogTemplates.GeneralMessage()).GetComponent<DialogInstance>();
            dialog!.ShowOnStart = true;
        });
        fixture.Host.RunFrame();
        Assert.True(dialog!.IsShown);
        Assert.Equal(1, DialogManager.Count);

        dialog.Done();
        dialog.Show(buttons: DialogButtonMode.Ok);
        dialog.DoneOk();
        dialog.Show(buttons: DialogButtonMode.Ok);
        // A frame is run before counting so that work left for the end of the previous shows is
        // done.
        fixture.Host.RunFrame();

        Assert.Single(DialogFixture.ShownButtons(dialog));
        Assert.Equal(1, DialogManager.Count);
    }

    /// <summary>
    /// Showing without texts or image hides their placeholders. A later Show that does pass them
    /// has to switch them back on, not merely fill them in.
    /// </summary>
    [Fact]
    public void A_scene_dialog_shown_again_with_texts_and_an_image_shows_the_placeholders_an_earlier_show_hid()
    {
        DialogInstance? dialog = null;
        var fixture = new DialogFixture(build: () =>
            dialog = EngineObject.Instantiate(Keelwork.UI.Dialogs.DialogTemplates.GeneralMessage()).GetComponent<DialogInstance>());
        fixture.Host.RunFrame();
        dialog!.Show(buttons: DialogButtonMode.Ok);
        dialog.DoneOk();

        dialog.Show(text: "Body", text2: "More", sprite: Engine.Rendering.Sprite.Create(new Engine.Rendering.Texture2D(2, 2)), buttons: DialogButtonMode.Ok);

        Assert.All(
            [DialogInstance.TextPlaceholder, DialogInstance.Text2Placeholder, DialogInstance.ImagePlaceholder],
            placeholder => Assert.True(DialogFixture.IsActive(dialog, placeholder), placeholder));
        Assert.Equal(("Body", "More"), (DialogFixture.TextOf(dialog, DialogInstance.TextPlaceholder), DialogFixture.TextOf(dialog, DialogInstance.Text2Placeholder)));
    }

    [Fact]
    public void DialogCallbackShowButtons_reveals_the_Ok_button_of_its_panel()
    {
        var fixture = new DialogFixture();
        fixture.Host.Resources.Register("Dialog/OkOnly", DialogFixture.MinimalTemplate("OkOnly", DialogInstance.OkButtonName));
        // Custom mode asks for no buttons, which leaves it to the trigger to bring up the laid-out
        // OK button.
        var dialog = fixture.Manager.Show("OkOnly", buttons: DialogButtonMode.Custom)!;
        // The panel takes the name the trigger knows, and the trigger sits below it under Content,
        // as it would in a dialog's custom content.
        dialog.Target!.Name = DialogCallbackShowButtons.PanelName;
        var trigger = new GameObject("Intro", dialog.Content!.Transform).AddComponent<DialogCallbackShowButtons>();

        trigger.ShowDialogButtons();

        Assert.True(DialogFixture.IsActive(dialog, DialogInstance.OkButtonName));
    }

    /// <summary>
    /// The component closes Source and opens Target. The target is only created beforehand, not
    /// shown, so the count is 1 before the click and 1 after it.
    /// </summary>
    [Fact]
    public void A_swap_button_hands_an_open_dialog_over_to_another()
    {
        var fixture = new DialogFixture();
        var source = fixture.Manager.Show(text: "First")!;
        var target = fixture.Manager.Create("GeneralMessage")!;
        var swap = new GameObject("Swap").AddComponent<OnButtonClickSwapDialogInstance>();
        swap.Source = source;
        swap.Target = target;

        swap.OnClick();

        Assert.False(source.IsShown);
        Assert.True(target.IsShown);
        Assert.Equal(1, DialogManager.Count);
    }
}

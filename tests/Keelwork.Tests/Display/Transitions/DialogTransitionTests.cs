/*
 * Runs dialogs with real transitions switched on in DialogFixture, to check that closing waits for
 * the out transition. A dialog is shown, given time to fade in, and then finished with DoneOk or
 * DoneCancel; the done callback sets a captured flag that the tests wait for. DialogManager.Count
 * shows whether the dialog is still held open meanwhile. Two tests use a template with a
 * TransitionFade and a TransitionManager in the scene, and the last uses the built-in message
 * without that manager.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.Display.Transitions;

public class DialogTransitionTests
{
    /// <summary>
    /// Builds the hierarchy root, target, content, using the names that DialogInstance defines. The
    /// clock is a parameter because fades on game time and on unscaled time behave differently in a
    /// paused game. The target is left inactive, so the fade does not play before the dialog is
    /// shown.
    /// </summary>
    private static GameObject FadingTemplate(TimeUpdateMethodType clock) =>
        Template.Create("Fading", root =>
        {
            root.AddComponent<DialogInstance>();
            var target = new GameObject(DialogInstance.TargetName, root.Transform);
            new GameObject(DialogInstance.ContentName, target.Transform);
            target.AddComponent<CanvasGroup>();
            var fade = target.AddComponent<TransitionFade>();
            foreach (var settings in new[] { fade.TransitionInConfig, fade.TransitionOutConfig })
            {
                settings.Duration = 0.5f;
                settings.TimeUpdateMethod = clock;
            }

            target.SetActive(false);
        });

    private static DialogFixture Fixture() => new(build: () => new GameObject("Transitions").AddComponent<TransitionManager>(), realTransitions: true);

    [Fact]
    public void A_dialog_fades_in_and_stays_counted_until_its_fade_out_has_run()
    {
        var fixture = Fixture();
        bool closed = false;
        var dialog = fixture.Manager.Create(FadingTemplate(TimeUpdateMethodType.GameTime))!;
        dialog.Show(text: "Hello", doneCallback: _ => closed = true);
        var group = dialog.GameObject.GetComponentInChildren<CanvasGroup>(includeInactive: true)!;
        Assert.Equal(0f, group.Alpha);

        fixture.Host.RunFor(0.6f);
        Assert.Equal(1f, group.Alpha);

        dialog.DoneOk();
        fixture.Host.RunFor(0.25f);
        Assert.Equal(1, DialogManager.Count);
        // About half of the 0.5 s fade out has run. The range is wide because the exact frame in
        // which the fade starts is not what is tested.
        Assert.InRange(group.Alpha, 0.3f, 0.7f);
        Assert.False(closed);

        Assert.True(fixture.Host.RunUntil(() => closed, maxFrames: 30));
        Assert.Equal(0, DialogManager.Count);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void An_unscaled_dialog_transition_still_runs_while_the_game_is_paused()
    {
        var fixture = Fixture();
        // Scaled time now stands still, so a fade on game time would never finish and the wait for
        // the callback would run out of frames.
        Engine.Time.GameTime.TimeScale = 0f;
        bool closed = false;
        var dialog = fixture.Manager.Create(FadingTemplate(TimeUpdateMethodType.UnscaledGameTime))!;
        dialog.Show(text: "Paused", doneCallback: _ => closed = true);

        fixture.Host.RunFor(0.6f);
        dialog.DoneOk();

        Assert.True(fixture.Host.RunUntil(() => closed, maxFrames: 60));
        Assert.Equal(0f, dialog.GameObject.GetComponentInChildren<CanvasGroup>(includeInactive: true)!.Alpha);
    }

    [Fact]
    public void The_built_in_message_fades_and_grows_in_and_out_without_a_transition_manager()
    {
        var fixture = new DialogFixture(realTransitions: true);
        bool closed = false;
        var dialog = fixture.Manager.Show(text: "Hello", doneCallback: _ => closed = true)!;
        var group = dialog.GameObject.GetComponentInChildren<CanvasGroup>(includeInactive: true)!;
        var panel = dialog.GameObject.FindInHierarchy("Panel", includeInactive: true)!;
        fixture.Host.RunFrame();
        Assert.InRange(group.Alpha, 0f, 0.5f);
        // After one frame the panel is still growing, which shows that it did not simply appear at
        // full size.
        Assert.True(panel.Transform.LocalScale.X < 1f);

        fixture.Host.RunFor(0.5f);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 3);

        dialog.DoneCancel();
        fixture.Host.RunFrame();
        // One frame after the answer the dialog is still counted and its callback has not run, so
        // closing is not immediate.
        Assert.Equal(1, DialogManager.Count);
        Assert.False(closed);
        Assert.True(fixture.Host.RunUntil(() => closed, maxFrames: 60));
        Assert.Equal(0, DialogManager.Count);
        // Confirms the premise of the test: no manager was created along the way.
        Assert.False(TransitionManager.IsActive);
    }
}

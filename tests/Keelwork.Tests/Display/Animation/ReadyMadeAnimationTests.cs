/*
 * Plays the dialog, attention and star animations on a headless host and samples the scale, and
 * for the dialog the alpha, as frames pass. Each test looks once while the animation should be
 * under way and again after enough frames for it to end, so it shows both that something moved and
 * that it settled at exactly 1. The dialog is made through DialogFixture's manager, while the
 * other two tests load an empty scene and build their objects directly.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.Display.Transitions.GameActions;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.Display.Animation;

/// <summary>The game layer's ready-made clips and controllers, played by the running animator.</summary>
public class ReadyMadeAnimationTests
{
    [Fact]
    public void A_dialogs_content_grows_and_fades_in_by_itself_each_time_it_shows()
    {
        var fixture = new DialogFixture();
        // The target and content objects take their names from DialogInstance's constants and must
        // be nested in this order. The content carries both things the clip changes, its
        // transform's scale and a CanvasGroup's alpha, and the target starts inactive until the
        // dialog is shown.
        var template = Template.Create("Animated", root =>
        {
            root.AddComponent<DialogInstance>();
            var target = new GameObject(DialogInstance.TargetName, root.Transform);
            var content = new GameObject(DialogInstance.ContentName, target.Transform);
            content.AddComponent<Animator>();
            content.AddComponent<CanvasGroup>();
            target.SetActive(false);
        });
        var dialog = fixture.Manager.Create(template, null, null, null, -1, DialogContentAnimation.Create())!;
        var content = dialog.Content!;

        // The second round matters because the first leaves scale and alpha at 1; an animation
        // that did not restart on Show would begin there and fail the early check.
        for (int show = 0; show < 2; show++)
        {
            dialog.Show(buttons: DialogButtonMode.Custom);
            fixture.Host.RunFrames(2);
            var early = (content.Transform.LocalScale.X, content.GetComponent<CanvasGroup>()!.Alpha);
            fixture.Host.RunFrames(30);

            Assert.True(early.X < 1f && early.Alpha < 1f, $"show {show} began at scale {early.X}, alpha {early.Alpha}");
            Assert.Equal((1f, 1f), (content.Transform.LocalScale.X, content.GetComponent<CanvasGroup>()!.Alpha));
            // Closing the dialog and running a frame completes the hide, so the next Show starts
            // from a hidden dialog.
            dialog.Done();
            fixture.Host.RunFrame();
        }

        Assert.DoesNotContain(fixture.Host.Logs, entry => entry.Type == LogType.Error);
    }

    [Fact]
    public void Attention_pulses_while_asked_for_and_settles_back_to_its_size()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Attention", () => { }));
        var button = new GameObject("Button");
        var animator = button.AddComponent<Animator>();
        animator.RuntimeAnimatorController = AttentionAnimation.Create();
        // A pulse rises and falls, so a single sample could land near normal size. Keeping the
        // peak over 60 frames avoids depending on its phase.
        float largest = 0f;

        animator.SetBool(GameActionSetAttention.AttentionParameter, true);
        for (int frame = 0; frame < 60; frame++)
        {
            host.RunFrame();
            largest = Math.Max(largest, button.Transform.LocalScale.X);
        }

        // Clearing the bool is what ends the pulse; 30 frames later the controller must be back in
        // Idle with the scale at exactly 1.
        animator.SetBool(GameActionSetAttention.AttentionParameter, false);
        host.RunFrames(30);

        Assert.True(largest > 1.1f, $"the pulse reached {largest}");
        Assert.Equal(("Idle", 1f), (animator.CurrentStateName, button.Transform.LocalScale.X));
    }

    [Fact]
    public void A_won_star_pops_in_and_settles_at_its_size_even_while_the_game_is_paused()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Results", () => { }));
        var star = new GameObject("Star1");
        // The animation component sits on the star, but the scale it drives is that of this child.
        var won = new GameObject("Won", star.Transform);
        var pop = star.AddComponent<LegacyAnimation>();
        pop.PlayAutomatically = false;
        pop.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        pop.Clip = StarAnimation.Won();
        // With PlayAutomatically off, five frames must leave the child at full size, so the later
        // shrink can only come from Play.
        host.RunFrames(5);
        Assert.Equal(1f, won.Transform.LocalScale.X);

        // A time scale of 0 stops scaled time. The clip still advances because its update mode is
        // UnscaledTime; on scaled time it could not run to its end.
        host.Time.TimeScale = 0f;
        pop.Play();
        host.RunFrames(3);
        float early = won.Transform.LocalScale.X;
        host.RunFrames(60);

        Assert.True(early < 1f, $"the star began at {early}");
        Assert.Equal((false, 1f), (pop.IsPlaying, won.Transform.LocalScale.X));
    }
}

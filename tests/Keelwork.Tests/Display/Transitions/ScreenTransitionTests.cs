/*
 * Covers the full-screen transitions: fades and wipes drawn on the overlays that
 * TransitionController shares, the camera wipe, scene changes and the screen snapshot. Components
 * are set up in the TransitionStage callback, and the controller is then read through its static
 * Instance. The tests look at overlay visibility, colour and the material's amount, which stand
 * for how much of the screen is covered. ReadySignals reports coverage milestones as text, so
 * listeners are attached before the transition starts.
 */
using Engine.Core;
using Engine.Platform;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Tests.Display.Transitions;

public class ScreenTransitionTests
{
    [Fact]
    public void A_cross_transition_loads_the_scene_at_once_and_reports_itself_until_it_ends()
    {
        FadeScreen fade = null!;
        var stage = new TransitionStage(target =>
        {
            fade = target.AddComponent<FadeScreen>();
            fade.TransitionOutConfig.Duration = 0.5f;
            fade.OutConfig.SceneChangeMode = SceneChangeMode.CrossTransition;
            fade.OutConfig.SceneToLoad = "Next";
            // The component that runs the transition lives on this object, which has to survive
            // the load of the next scene to finish its fade.
            EngineObject.DontDestroyOnLoad(target);
        });
        var controller = TransitionController.Instance;

        fade.TransitionOut();
        Assert.True(controller.IsInCrossTransition);
        stage.Host.RunFrame();
        // A single frame is enough for the load, long before the 0.5 s fade is over.
        Assert.Equal(1, stage.NextLoads);
        // There is no window to capture from, so the snapshot stays null and the overlay is not
        // shown, yet the transition still runs its full time.
        Assert.Null(controller.ScreenSnapshot);
        Assert.False(controller.SharedScreenFadeComponents.Overlay.ActiveSelf);

        stage.RunSeconds(0.55f);
        Assert.False(controller.IsInCrossTransition);
        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void An_in_screen_that_skips_cross_transitions_completes_at_once_without_touching_the_overlay()
    {
        FadeScreen cross = null!, skipping = null!;
        bool completed = false;
        var stage = new TransitionStage(target =>
        {
            cross = target.AddComponent<FadeScreen>();
            cross.TransitionOutConfig.Duration = 1f;
            cross.OutConfig.SceneChangeMode = SceneChangeMode.CrossTransition;
            cross.OutConfig.SceneToLoad = "Next";
            skipping = new GameObject("Skipping").AddComponent<FadeScreen>();
            skipping.InConfig.SkipOnCrossTransition = true;
            skipping.TransitionInConfig.OnTransitionComplete.AddListener(_ => completed = true);
            EngineObject.DontDestroyOnLoad(target);
        });

        cross.TransitionOut();
        // Must follow the cross transition's start, because skipping depends on one being in
        // progress at this moment.
        skipping.TransitionIn();

        // No frame has run, so completion was raised inside TransitionIn itself, and the mode
        // below has already moved on to Out.
        Assert.True(completed);
        Assert.Equal(TransitionMode.Out, skipping.TransitionMode);
        Assert.False(TransitionController.Instance.SharedScreenFadeComponents.Overlay.ActiveSelf);
    }

    [Fact]
    public void A_screen_fade_in_starts_covered_and_ends_hidden_and_signals_the_screen_uncovered()
    {
        FadeScreen fade = null!;
        var stage = new TransitionStage(target =>
        {
            fade = target.AddComponent<FadeScreen>();
            fade.InConfig.Color = Engine.Mathematics.Color.Blue;
            fade.TransitionInConfig.Duration = 0.4f;
        });
        var overlay = TransitionController.Instance.SharedScreenFadeComponents;
        var signals = new List<string>();
        stage.Host.Context.Service<ReadySignals>().Signalled += signals.Add;

        fade.TransitionIn();
        Assert.True(overlay.Overlay.ActiveSelf);
        Assert.Equal(Engine.Mathematics.Color.Blue, overlay.RawImage.Color);
        stage.RunSeconds(0.2f);
        Assert.Equal(0.5f, overlay.RawImage.Color.A, 1e-3f);
        // Whole entries are compared, so a "half uncovered" that arrives at this midpoint does not
        // trip the check.
        Assert.DoesNotContain("uncovered", signals);
        stage.RunSeconds(0.25f);

        Assert.False(overlay.Overlay.ActiveSelf);
        // The order matters too: the halfway signal comes before the final one, and neither is
        // repeated.
        Assert.Equal(["half uncovered", "uncovered"], signals);
    }

    /// <summary>
    /// Runs the same wipe in both directions, since coverage passes one half falling on the way in
    /// and rising on the way out.
    /// </summary>
    [Theory]
    [InlineData(true, "half uncovered")]
    [InlineData(false, "half covered")]
    public void A_screen_wipe_signals_once_in_the_frame_its_coverage_passes_one_half(bool wipeIn, string line)
    {
        WipeScreen wipe = null!;
        var stage = new TransitionStage(target =>
        {
            wipe = target.AddComponent<WipeScreen>();
            wipe.TransitionInConfig.Duration = 0.35f;
            wipe.TransitionOutConfig.Duration = 0.35f;
        });
        var material = TransitionController.Instance.SharedScreenWipeComponents.Material;
        var amounts = new List<float>();
        stage.Host.Context.Service<ReadySignals>().Signalled += signal =>
        {
            // Other signals, such as the final one, pass through this handler as well and are
            // ignored. The amount is read inside the handler because it has to be the value of the
            // very frame that signals.
            if (signal.StartsWith("half", StringComparison.Ordinal))
            {
                Assert.Equal(line, signal);
                amounts.Add(material.GetFloat(Engine.Rendering.WipeMaterial.AmountProperty));
            }
        };

        if (wipeIn)
        {
            wipe.TransitionIn();
        }
        else
        {
            wipe.TransitionOut();
        }

        stage.RunSeconds(0.5f);

        // Steps of 1/7: the signal comes with the first value at or past one half, not a frame later.
        float amount = Assert.Single(amounts);
        // The overshoot is measured in the direction of travel. On the way out the first value
        // past one half is 4/7, and 4/7 - 1/2 = 1/14; on the way in it is 3/7, with the same
        // distance. A signal one frame late would give 3/14, above the limit of 1/7.
        Assert.InRange(wipeIn ? 0.5f - amount : amount - 0.5f, 0f, 1f / 7);
    }

    [Fact]
    public void Without_a_window_the_snapshot_stays_empty_and_the_capture_is_asked_for()
    {
        var stage = new TransitionStage();
        var controller = TransitionController.Instance;
        var requests = stage.Host.Context.Service<Engine.Platform.ScreenCaptureRequests>();

        controller.StartRoutine(controller.TakeScreenshotCoroutine());
        stage.Host.RunFrame();

        Assert.Null(controller.ScreenSnapshot);
        // The coroutine got as far as asking for a capture, and with no window the request stays
        // pending.
        Assert.Equal(1, requests.PendingCount);
    }

    [Fact]
    public void A_screen_wipe_draws_its_overlay_through_the_wipe_material_in_full_colour_at_the_step_s_coverage()
    {
        WipeScreen wipe = null!;
        var mask = new Engine.Rendering.Texture2D(2, 2);
        var stage = new TransitionStage(target =>
        {
            wipe = target.AddComponent<WipeScreen>();
            wipe.OutConfig.Color = Engine.Mathematics.Color.Red;
            wipe.OutConfig.MaskTexture = mask;
            wipe.OutConfig.InvertMask = true;
            wipe.TransitionOutConfig.Duration = 0.4f;
        });
        var overlay = TransitionController.Instance.SharedScreenWipeComponents;

        wipe.TransitionOut();
        stage.RunSeconds(0.2f);

        Assert.Same(overlay.Material, overlay.RawImage.Material);
        // The colour stays at full strength, unlike in the fade where alpha carries the coverage;
        // here the material's amount does, at 0.2 / 0.4 = 0.5.
        Assert.Equal(Engine.Mathematics.Color.Red, overlay.RawImage.Color);
        Assert.Equal(0.5f, overlay.Material.GetFloat(Engine.Rendering.WipeMaterial.AmountProperty), 1e-3f);
        // The material holds the flag as a float, so true reads back as 1.
        Assert.Equal(1f, overlay.Material.GetFloat(Engine.Rendering.WipeMaterial.InvertMaskProperty));
        Assert.Same(mask, overlay.Material.GetTexture(Engine.Rendering.WipeMaterial.MaskTextureProperty));
    }

    [Fact]
    public void A_camera_wipe_says_nothing_of_its_shader_where_the_backend_draws_wipes()
    {
        WipeCamera wipe = null!;
        var stage = new TransitionStage(target =>
        {
            // Declares the wipe shader as supported before the component is added, which is the
            // one difference in set-up from the next test.
            EngineContext.Current.Service<Engine.Rendering.ShaderSupport>().Add(Engine.Rendering.WipeMaterial.ShaderName);
            wipe = target.AddComponent<WipeCamera>();
        });

        wipe.TransitionIn();

        Assert.False(stage.Host.HasLogged(Engine.Diagnostics.LogType.Warning, "WipeCamera"));
    }

    [Fact]
    public void A_camera_wipe_says_its_shader_is_missing_and_wipes_on_the_screen_overlay()
    {
        WipeCamera wipe = null!;
        var stage = new TransitionStage(target => wipe = target.AddComponent<WipeCamera>());

        wipe.TransitionIn();

        Assert.True(stage.Host.HasLogged(Engine.Diagnostics.LogType.Warning, "WipeCamera: Shader is not found or supported on this platform."));
        // A wipe in starts fully covered, so an amount of 1 on the shared screen material shows
        // that the camera wipe has fallen back to the overlay.
        Assert.Equal(1f, TransitionController.Instance.SharedScreenWipeComponents.Material.GetFloat("_Amount"));
    }
}

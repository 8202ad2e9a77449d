/*
 * Exercises scene changes that go through TransitionManager: an out transition runs, the scene
 * "Next" loads, and the wipe runs back in. The Stage helper puts the manager and its WipeScreen on
 * one target object, and the tests count loads through NextLoads while advancing frames. Some
 * tests enter through GameManager.LoadSceneWithTransitions, which finds the manager as a
 * registered loader, and others call the manager directly. Timing matters throughout, since a load
 * is due only when the out time has passed.
 */
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Core.Game;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Tests.Display.Transitions;

public class TransitionManagerTests
{
    private static readonly Color[] Colors = [Color.Red, Color.Green, Color.Blue];

    /// <summary>
    /// Builds a stage whose manager has three colours, four named masks and the target as its
    /// default transition object. The build callback runs inside the TransitionStage constructor,
    /// so manager is assigned by the time the tuple is returned.
    /// </summary>
    private static (TransitionStage Stage, TransitionManager Manager) Stage(
        float outSeconds = 0.5f, SceneChangeMode wipeMode = SceneChangeMode.None, Action<TransitionManager>? configure = null)
    {
        TransitionManager manager = null!;
        var stage = new TransitionStage(target =>
        {
            manager = target.AddComponent<TransitionManager>();
            var wipe = target.AddComponent<WipeScreen>();
            wipe.TransitionOutConfig.Duration = outSeconds;
            wipe.TransitionInConfig.Duration = 0.5f;
            wipe.OutConfig.SceneChangeMode = wipeMode;
            manager.WipeScreen = wipe;
            manager.colors = Colors;
            manager.mask = [new Texture2D(1, 1) { Name = "m0" }, new Texture2D(1, 1) { Name = "m1" }, new Texture2D(1, 1) { Name = "m2" }, new Texture2D(1, 1) { Name = "m3" }];
            manager.DefaultSceneTransitions = [target];
            // Runs last so that a test can override the defaults set above, for example by
            // emptying DefaultSceneTransitions.
            configure?.Invoke(manager);
        });
        return (stage, manager);
    }

    [Fact]
    public void The_game_manager_loads_through_the_manager_once_the_out_transition_has_run()
    {
        var (stage, manager) = Stage(outSeconds: 0.5f);

        GameManager.LoadSceneWithTransitions("Next");
        // Nine frames stay below the 0.5 s out time, and three more reach 0.6 s. The extra second
        // then shows that the load happens once and that the manager outlives the scene it was
        // created in.
        stage.RunSeconds(0.45f);
        Assert.Equal(0, stage.NextLoads);
        Assert.Equal("Next", manager.SceneName);

        stage.RunSeconds(0.15f);
        Assert.Equal(1, stage.NextLoads);
        stage.RunSeconds(1f);
        Assert.Equal(1, stage.NextLoads);
        Assert.True(manager.IsAlive());
    }

    [Theory]
    [InlineData(SceneChangeMode.End)]
    [InlineData(SceneChangeMode.CrossTransition)]
    public void A_wipe_that_changes_scene_itself_is_not_followed_by_a_second_load(SceneChangeMode mode)
    {
        var (stage, _) = Stage(outSeconds: 0.5f, wipeMode: mode);

        GameManager.LoadSceneWithTransitions("Next");
        // Long enough for the 0.5 s out and 0.5 s in wipes, so a second load by the manager after
        // the wipe's own would be counted.
        stage.RunSeconds(1.5f);

        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void A_scene_change_without_out_time_loads_at_the_end_of_the_frame()
    {
        var (stage, manager) = Stage(configure: manager => manager.DefaultSceneTransitions = []);

        manager.TransitionOutAndLoadScene("Next");
        // The load is not made inside the call; even with zero out time it waits for the frame to
        // run.
        Assert.Equal(0, stage.NextLoads);
        stage.Host.RunFrame();

        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void The_wipe_gets_one_colour_for_both_directions_and_partner_masks()
    {
        var (stage, manager) = Stage(outSeconds: 0.1f);
        var seen = new HashSet<string>();

        // Tries seeds until each of the four masks has been drawn as the out mask, with 40 as the
        // limit. Seeding makes the draws repeatable, so the test gives the same result on each
        // run.
        for (int seed = 0; seed < 40 && seen.Count < 4; seed++)
        {
            RandomNumbers.Seed(seed);
            manager.TransitionOutAndLoadScene("Next");
            var wipe = manager.WipeScreen!;
            string outMask = wipe.OutConfig.MaskTexture!.Name;
            string inMask = wipe.InConfig.MaskTexture!.Name;
            seen.Add(outMask);

            Assert.Equal(PartnerOf(outMask), inMask);
            Assert.Equal(wipe.OutConfig.Color, wipe.InConfig.Color);
            Assert.Contains(wipe.OutConfig.Color, Colors);
            Assert.Equal("Next", wipe.OutConfig.SceneToLoad);
            // Fourteen frames cover the 0.1 s out and 0.5 s in wipes, so the next round starts
            // with no wipe still running.
            stage.RunSeconds(0.7f);
        }

        Assert.Equal(4, seen.Count);
    }

    /// <summary>
    /// Masks pair up by position, 0 with 1 and 2 with 3. If m2 is drawn for the way out, m3 must be
    /// used for the way in.
    /// </summary>
    private static string PartnerOf(string mask) => mask switch
    {
        "m0" => "m1",
        "m1" => "m0",
        "m2" => "m3",
        _ => "m2",
    };

    [Fact]
    public void Without_colours_or_enough_masks_the_wipe_keeps_its_own()
    {
        var (stage, manager) = Stage(configure: manager =>
        {
            manager.colors = [];
            manager.mask = [null, null];
        });
        // Set after the stage is built and before the transition, so finding magenta afterwards
        // shows that an empty colour list leaves the wipe's colour untouched. The load must still
        // happen.
        manager.WipeScreen!.OutConfig.Color = Color.Magenta;

        manager.TransitionOutAndLoadScene("Next");
        stage.RunSeconds(1f);

        Assert.Equal(Color.Magenta, manager.WipeScreen.OutConfig.Color);
        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void After_the_load_the_wipe_runs_back_in_and_clears_the_screen()
    {
        var (stage, manager) = Stage(outSeconds: 0.3f);
        var overlay = TransitionController.Instance.SharedScreenWipeComponents.Overlay;

        manager.TransitionOutAndLoadScene("Next");
        // At 0.4 s the 0.3 s out wipe is over and the 0.5 s in wipe is under way, so the overlay
        // is still shown. Another 0.6 s passes the end at about 0.8 s, when the overlay must be
        // hidden.
        stage.RunSeconds(0.4f);
        Assert.True(overlay.ActiveSelf);
        Assert.Equal(TransitionMode.In, manager.WipeScreen!.TransitionMode);

        stage.RunSeconds(0.6f);
        Assert.False(overlay.ActiveSelf);
    }

    [Fact]
    public void It_registers_for_scene_loading_and_reads_inactive_once_destroyed()
    {
        var (stage, manager) = Stage();
        var loader = stage.Host.Context.FindService<ISceneTransitionLoader>();

        Assert.Same(manager, loader);
        Assert.True(loader!.IsActive);

        // The loader reference is kept across the destruction, because callers may still hold it;
        // its IsActive must then read false instead of failing.
        EngineObject.Destroy(manager.GameObject);
        stage.Host.RunFrame();
        Assert.False(loader.IsActive);
        Assert.False(TransitionManager.IsActive);

        GameManager.LoadSceneWithTransitions("Next");
        // One 0.05 s frame is far less than the 0.5 s out time, so a load here shows that
        // GameManager went on without a transition.
        stage.Host.RunFrame();
        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void A_second_manager_destroys_its_own_object_and_the_first_survives_loads()
    {
        var (stage, manager) = Stage(configure: manager => manager.DefaultSceneTransitions = []);
        // The frame after this lets the duplicate remove itself along with its whole game object,
        // not just the component.
        var second = new GameObject("Second").AddComponent<TransitionManager>();
        stage.Host.RunFrame();

        Assert.True(second.GameObject.IsDestroyed);
        manager.TransitionOutAndLoadScene("Next");
        stage.Host.RunFrames(2);
        Assert.Same(manager, TransitionManager.Instance);
    }

    [Fact]
    public void The_manager_object_transitions_out_when_no_default_objects_are_set()
    {
        var (stage, manager) = Stage(configure: manager => manager.DefaultSceneTransitions = []);

        manager.TransitionOut();

        Assert.Equal(TransitionMode.Out, manager.WipeScreen!.TransitionMode);
        // The overload returns the longest out time of the given objects, here the wipe's 0.5 s,
        // and tolerates a null entry in the list.
        Assert.Equal(0.5f, manager.TransitionOut([stage.Target, null]), 1e-5f);
    }
}

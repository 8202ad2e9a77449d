/*
 * Runs the ready-made actions that work on the scene: switching objects on and off, destroying,
 * copying and swapping them, setting a rigid body type, playing a clip and changing buttons. A
 * test builds its objects, fills in an action, passes it to the stage's Run and checks the objects
 * or the host's log. Targeting and Swap do the repeated set-up. Frames here last 0.1 s, and tests
 * of animated swaps must register their IObjectTransitions service before running the action,
 * since without one the swap is immediate.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Display.Animation;
using Keelwork.Display.Transitions;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameActions.Audio;
using Keelwork.Structure.GameActions.Hierarchy;
using Keelwork.Structure.GameActions.UI;

namespace Keelwork.Tests.Structure.GameActions;

public class SceneActionCatalogueTests
{
    private readonly CatalogueStage _stage = new();

    /// <summary>
    /// The target type has to be Specified for the Target field to be used. A null target is
    /// allowed and stands for one that was never filled in.
    /// </summary>
    private static T Targeting<T>(GameObject? target)
        where T : GameActionTarget, new()
    {
        var action = GameAction.CreateInstance<T>();
        action.TargetType = GameActionTargetType.Specified;
        action.Target = target;
        return action;
    }

    [Fact]
    public void Enable_disable_and_destroy_act_on_their_targets()
    {
        var shown = new GameObject("shown");
        // Starts inactive, so that the enabling action has something to change.
        shown.SetActive(false);
        var hidden = new GameObject("hidden");
        var destroyed = new GameObject("destroyed");

        _stage.Run(Targeting<GameActionEnableGameObject>(shown));
        _stage.Run(Targeting<GameActionDisableGameObject>(hidden));
        _stage.Run(Targeting<GameActionDestroyGameObject>(destroyed));
        // Destruction may wait for the end of the frame, so one is run before the objects are
        // checked.
        _stage.Host.RunFrame();

        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.False(destroyed.IsAlive());
        Assert.DoesNotContain(_stage.Host.Logs, entry => entry.Type == LogType.Warning);
    }

    /// <summary>
    /// Three of the actions report a missing target with a message holding their type name and the
    /// name of the runner. Destroying is the exception: its null means that no warning at all is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameActionEnableGameObject), "No Target is specified for the action GameActionEnableGameObject on runner")]
    [InlineData(typeof(GameActionDisableGameObject), "No Target is specified for the action GameActionDisableGameObject on runner")]
    [InlineData(typeof(GameActionPhysics2DRigidbodyType), "No Target is specified for the action GameActionPhysics2DRigidbodyType on runner")]
    [InlineData(typeof(GameActionDestroyGameObject), null)]
    public void A_missing_target_gives_the_warning_of_the_action(Type actionType, string? warning)
    {
        var action = (GameActionTarget)GameAction.CreateInstance(actionType);
        action.TargetType = GameActionTargetType.Specified;

        _stage.Run(action);

        var warnings = _stage.Host.Logs.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Text);
        Assert.Equal(warning is null ? [] : [warning], warnings);
    }

    /// <summary>
    /// One action is run twice with different targets. The first has a body and gets the new type;
    /// the second has none and gives the warning, which also shows that the target is looked up
    /// again on the second run.
    /// </summary>
    [Fact]
    public void The_rigid_body_type_is_set_on_the_target_or_its_absence_reported()
    {
        var body = new GameObject("body").AddComponent<Rigidbody2D>();
        var action = Targeting<GameActionPhysics2DRigidbodyType>(body.GameObject);
        action.BodyType = RigidbodyType2D.Kinematic;

        _stage.Run(action);
        action.Target = new GameObject("no body");
        _stage.Run(action);

        Assert.Equal(RigidbodyType2D.Kinematic, body.BodyType);
        Assert.True(_stage.Host.HasLogged(LogType.Warning, "No rigidbody found for the action GameActionPhysics2DRigidbodyType on runner"));
    }

    [Fact]
    public void A_template_is_copied_at_the_location_in_world_space_without_a_parent()
    {
        var template = Template.Create("Coin", _ => { });
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(1, 2, 3);
        var location = new GameObject("location", parent.Transform);
        // The location sits at (1, 0, 0) below a parent at (1, 2, 3), so its world position is (2,
        // 2, 3). A copy placed by the local position, or attached to the parent, would fail the
        // checks below.
        location.Transform.LocalPosition = new Vector3(1, 0, 0);
        var action = GameAction.CreateInstance<GameActionInstantiatePrefab>();
        action.Prefab = template;
        action.LocationTargetType = GameActionTargetType.Specified;
        action.Location = location.Transform;

        _stage.Run(action);

        var copy = GameObject.Find("Coin(Clone)");
        Assert.NotNull(copy);
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(new Vector3(2, 2, 3), copy.Transform.Position);
    }

    /// <summary>
    /// The location type is Specified but no Location is set. The action must then make no copy at
    /// all, rather than put one at some default place.
    /// </summary>
    [Fact]
    public void A_copy_without_a_location_is_not_made_and_the_location_is_reported_missing()
    {
        var action = GameAction.CreateInstance<GameActionInstantiatePrefab>();
        action.Prefab = Template.Create("Coin", _ => { });
        action.LocationTargetType = GameActionTargetType.Specified;

        _stage.Run(action);

        Assert.Null(GameObject.Find("Coin(Clone)"));
        Assert.True(_stage.Host.HasLogged(LogType.Warning, "No Target Location is specified for the action GameActionInstantiatePrefab on runner"));
    }

    /// <summary>
    /// The order matters, because the array has no names: index 0 is the template and index 1 the
    /// location. An array of the wrong length, here with the location alone, is not applied, so the
    /// template isn't overwritten by a shifted entry.
    /// </summary>
    [Fact]
    public void The_references_of_a_template_copy_are_the_template_and_then_the_location()
    {
        var template = Template.Create("Coin", _ => { });
        var location = new GameObject("location").Transform;
        var action = GameAction.CreateInstance<GameActionInstantiatePrefab>();

        action.SetObjectReferences([template, location]);
        Assert.Equal([template, location], action.GetObjectReferences()!);
        action.SetObjectReferences([location]);
        Assert.Same(template, action.Prefab);
    }

    /// <summary>
    /// Stands in for the transition service and notes the calls it gets. The returned seconds tell
    /// the swap how long a transition lasts; the object itself isn't touched, so any change of its
    /// active state comes from the action.
    /// </summary>
    private sealed class TimedTransitions(float outSeconds) : IObjectTransitions
    {
        public List<string> Calls { get; } = [];

        public float TransitionIn(GameObject target)
        {
            Calls.Add("in " + target.Name);
            return 0.5f;
        }

        public float TransitionOut(GameObject target)
        {
            Calls.Add("out " + target.Name);
            return outSeconds;
        }
    }

    /// <summary>
    /// A start run must skip the animation in either order. The empty call list shows that the
    /// transitions weren't even asked, and as no frame is run, the swap must have happened inside
    /// the call.
    /// </summary>
    [Theory]
    [InlineData(SwapTransitionOrder.OutIn)]
    [InlineData(SwapTransitionOrder.Parallel)]
    public void A_swap_run_at_start_is_immediate_whatever_the_animation(SwapTransitionOrder order)
    {
        var transitions = new TimedTransitions(0.5f);
        EngineContext.Current.SetService<IObjectTransitions>(transitions);
        var (action, from, to) = Swap(SwapAnimationMode.Veilshift, order);

        _stage.Run(action, isStart: true);

        Assert.False(from.ActiveSelf);
        Assert.True(to.ActiveSelf);
        Assert.Empty(transitions.Calls);
    }

    // With an outgoing transition of 0.5 s, at frames of 0.1 s.
    [Theory]
    [InlineData(SwapAnimationMode.Immediate, SwapTransitionOrder.OutIn, false, true, false, true)]
    [InlineData(SwapAnimationMode.Veilshift, SwapTransitionOrder.OutIn, true, false, false, true)]
    [InlineData(SwapAnimationMode.Veilshift, SwapTransitionOrder.Parallel, true, true, false, true)]
    public void An_animated_swap_follows_its_order_in_game_time(
        SwapAnimationMode mode, SwapTransitionOrder order, bool fromActiveAt04, bool toActiveAt04, bool fromActiveAt06, bool toActiveAt06)
    {
        // The rows give both active states at 0.4 s, before the 0.5 s outgoing transition ends,
        // and at 0.6 s, after it. OutIn holds the new object back until the old one has gone, so
        // at 0.4 s only the old one is active. Parallel brings the new one in at once, so both are
        // active then. Immediate has already finished by the first check.
        EngineContext.Current.SetService<IObjectTransitions>(new TimedTransitions(0.5f));
        var (action, from, to) = Swap(mode, order);

        _stage.Run(action);
        _stage.Host.RunFrames(4);
        Assert.Equal((fromActiveAt04, toActiveAt04), (from.ActiveSelf, to.ActiveSelf));
        _stage.Host.RunFrames(2);
        Assert.Equal((fromActiveAt06, toActiveAt06), (from.ActiveSelf, to.ActiveSelf));
    }

    /// <summary>
    /// The mode asks for a transition, but no service is registered, so the action falls back to
    /// the immediate swap, with no frame needed.
    /// </summary>
    [Fact]
    public void Without_transitions_a_swap_in_transition_mode_happens_at_once()
    {
        var (action, from, to) = Swap(SwapAnimationMode.Veilshift, SwapTransitionOrder.OutIn);

        _stage.Run(action);

        Assert.False(from.ActiveSelf);
        Assert.True(to.ActiveSelf);
    }

    /// <summary>
    /// The outgoing object is the one the action runs on, and it is inactive once its 0.3 s
    /// transition is over. The second half of the swap must not be lost with it, so after 0.5 s the
    /// other object has to be active.
    /// </summary>
    [Fact]
    public void A_swap_from_the_runner_itself_still_brings_in_the_other_object()
    {
        EngineContext.Current.SetService<IObjectTransitions>(new TimedTransitions(0.3f));
        var (action, _, to) = Swap(SwapAnimationMode.Veilshift, SwapTransitionOrder.OutIn);
        action.SwitchFromTargetType = GameActionTargetType.ThisGameObject;

        _stage.Run(action);
        _stage.Host.RunFrames(5);

        Assert.False(_stage.Runner.GameObject.ActiveSelf);
        Assert.True(to.ActiveSelf);
    }

    /// <summary>
    /// The incoming object starts inactive and the outgoing one active, so both halves of the swap
    /// can be seen. The animation settings are applied as given; callers may still change the
    /// targets before the run.
    /// </summary>
    private static (GameActionSwapGameObjects Action, GameObject From, GameObject To) Swap(SwapAnimationMode mode, SwapTransitionOrder order)
    {
        var from = new GameObject("from");
        var to = new GameObject("to");
        to.SetActive(false);
        var action = GameAction.CreateInstance<GameActionSwapGameObjects>();
        action.SwitchFromTargetType = GameActionTargetType.Specified;
        action.SwitchFrom = from;
        action.SwitchTo = to;
        action.GameObjectToGameObjectAnimation.AnimationMode = mode;
        action.GameObjectToGameObjectAnimation.TransitionOrder = order;
        return (action, from, to);
    }

    [Fact]
    public void A_clip_is_played_as_an_effect_by_the_game_manager()
    {
        var clip = AudioClip.Create("ping", new float[100], 1, 100);
        var action = GameAction.CreateInstance<GameActionPlayAudioClip>();
        action.AudioClip = clip;

        _stage.Run(action);

        // The sound is looked for on the game manager's object, not on the runner, because the
        // manager plays the effect. The manager may have several sources, so one that is playing
        // this clip is enough.
        var sources = new List<AudioSource>();
        GameManager.Instance!.GameObject.GetComponents(sources);
        Assert.Contains(sources, source => source.Clip == clip && source.IsPlaying);
    }

    /// <summary>
    /// An action with a specified target keeps the button it found on its first run, so changing
    /// Target afterwards has no effect. A colliding target differs from one contact to the next and
    /// so must be looked up on each run.
    /// </summary>
    [Fact]
    public void A_button_target_is_kept_after_the_first_run_except_a_colliding_one()
    {
        var first = new GameObject("first").AddComponent<Button>();
        var second = new GameObject("second").AddComponent<Button>();
        var kept = GameAction.CreateInstance<GameActionSetButtonInteractableState>();
        kept.TargetType = GameActionTargetType.Specified;
        kept.Target = first;
        var colliding = GameAction.CreateInstance<GameActionSetButtonInteractableState>();
        colliding.TargetType = GameActionTargetType.CollidingGameObject;

        _stage.Run(kept);
        kept.Target = second;
        _stage.Run(kept);
        // The same action meets two buttons in turn. If it kept the first, the second would stay
        // interactable and the check below would fail.
        _stage.Run(colliding, colliding: first.GameObject);
        _stage.Run(colliding, colliding: second.GameObject);

        Assert.False(first.Interactable);
        Assert.False(second.Interactable);
        // Set by hand, so the last check on the second button says nothing about the action. The
        // proof is the first button: it becomes interactable again only if the action still holds
        // it although Target now names the second.
        second.Interactable = true;
        kept.Interactable = true;
        _stage.Run(kept);
        Assert.True(first.Interactable);
        Assert.True(second.Interactable);
    }

    /// <summary>
    /// The button's object starts inactive, and making the button interactable must also activate
    /// it. Asking for animated changes gives a warning but doesn't stop the change itself.
    /// </summary>
    [Fact]
    public void An_animated_interactable_change_warns_and_shows_the_button_when_it_becomes_interactable()
    {
        var button = new GameObject("button").AddComponent<Button>();
        button.GameObject.SetActive(false);
        var action = GameAction.CreateInstance<GameActionSetButtonInteractableState>();
        action.TargetType = GameActionTargetType.Specified;
        action.Target = button;
        action.Interactable = true;
        action.AnimateChanges = true;

        _stage.Run(action);

        Assert.True(button.Interactable);
        Assert.True(button.GameObject.ActiveSelf);
        Assert.True(_stage.Host.HasLogged(LogType.Warning, GameActionSetButtonInteractableState.AnimationWarning));
    }
}

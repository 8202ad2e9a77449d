/*
 * Checks how GameActionHelper initialises and runs lists of actions, with RecordingAction as the
 * probe that notes when and with what each execution happened. A test builds a list with
 * ActionStage.ListOf, usually hands it to InitialiseActions with the stage's runner as owner,
 * calls ExecuteActions, then moves the stage's host forward and compares the notes. The expected
 * strings read label, start flag, game time and colliding object, with "-" for no object. Game
 * time stands at 0.05 when a test begins and a frame adds 0.05, so the expected times follow from
 * the frames run before each request.
 */
using Engine.Core;
using Keelwork.Structure.GameActions;

namespace Keelwork.Tests.Structure.GameActions;

public class GameActionTests
{
    private readonly ActionStage _stage = new();

    /// <summary>
    /// The second case is a positive delay of a few float steps above zero, which must still count
    /// as no delay. No frame is run after the call, so a note at 0.05 proves that the action ran
    /// inside it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(float.Epsilon * 4)]
    public void Without_a_delay_each_action_runs_inside_the_call_before_the_next_one(float delay)
    {
        var first = RecordingAction.Make("first", delay);
        var second = RecordingAction.Make("second");
        var list = ActionStage.ListOf(first, second);
        GameActionHelper.InitialiseActions(list, _stage.Runner);

        GameActionHelper.ExecuteActions(list, isStart: true);

        Assert.Equal(["first True 0.05 -"], first.Executions);
        Assert.Equal(["second True 0.05 -"], second.Executions);
    }

    /// <summary>
    /// Two requests for one action stay separate, and the later one neither replaces nor restarts
    /// the earlier. The first is made at 0.05 and runs at 0.55; two frames later, at 0.15, the
    /// second is made and runs at 0.65.
    /// </summary>
    [Fact]
    public void A_delayed_action_runs_once_the_delay_has_passed_and_every_request_runs()
    {
        var action = RecordingAction.Make("late", delay: 0.5f);
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, _stage.Runner);

        GameActionHelper.ExecuteActions(list, isStart: false);
        Assert.Empty(action.Executions);
        _stage.Host.RunFrames(2);
        GameActionHelper.ExecuteActions(list, isStart: false);
        _stage.Host.RunFor(1f);

        Assert.Equal(["late False 0.55 -", "late False 0.65 -"], action.Executions);
    }

    [Fact]
    public void The_delay_runs_in_scaled_game_time()
    {
        var action = RecordingAction.Make("late", delay: 0.5f);
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, _stage.Runner);
        // At half speed, 0.9 s of host time is 0.45 s of game time, short of the 0.5 s delay. The
        // further 0.2 s brings it to 0.55 s, so the action has run by then.
        _stage.Host.Time.TimeScale = 0.5f;

        GameActionHelper.ExecuteActions(list, isStart: false);
        _stage.Host.RunFor(0.9f);
        Assert.Empty(action.Executions);
        _stage.Host.RunFor(0.2f);

        Assert.Single(action.Executions);
    }

    [Fact]
    public void Destroying_the_owner_cancels_pending_executions()
    {
        var action = RecordingAction.Make("late", delay: 0.5f);
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, _stage.Runner);

        GameActionHelper.ExecuteActions(list, isStart: false);
        // The delay is still pending here, as no frame has run since the request. The action
        // itself stays alive, so only the loss of its owner can stop the execution.
        EngineObject.Destroy(_stage.Runner.GameObject);
        _stage.Host.RunFor(1f);

        Assert.Empty(action.Executions);
    }

    [Fact]
    public void A_delayed_run_of_a_shared_action_acts_on_the_object_of_its_own_contact()
    {
        var shared = RecordingAction.Make("shared", delay: 0.5f);
        var list = ActionStage.ListOf(shared);
        GameActionHelper.InitialiseActions(list, _stage.Runner);

        // Both requests go through the same action object, so each pending run has to keep its own
        // context. If the action held just the latest one, the run at 0.55 would report "second"
        // instead of "first".
        GameActionHelper.ExecuteActions(list, false, new GameActionInvocationContext { CollidingObject = new GameObject("first") });
        _stage.Host.RunFrame();
        GameActionHelper.ExecuteActions(list, false, new GameActionInvocationContext { CollidingObject = new GameObject("second") });
        _stage.Host.RunFor(1f);

        Assert.Equal(["shared False 0.55 first", "shared False 0.60 second"], shared.Executions);
    }

    [Fact]
    public void A_list_run_before_initialisation_initialises_its_actions_with_the_runner_so_the_delay_applies()
    {
        var action = RecordingAction.Make("early", delay: 0.5f);
        var list = ActionStage.ListOf(action);

        // InitialiseActions is left out on purpose: the owner argument has to initialise the
        // action before its delay is looked at. Otherwise it would run at once, as an action
        // without an owner does.
        GameActionHelper.ExecuteActions(list, isStart: true, owner: _stage.Runner);
        Assert.Empty(action.Executions);
        _stage.Host.RunFor(0.6f);

        Assert.Same(_stage.Runner, action.Owner);
        Assert.Same(_stage.Runner.GameObject, action.LastOwnObject);
        Assert.Single(action.Executions);
    }

    [Fact]
    public void Initialising_again_replaces_the_owner_and_the_list_leaves_an_initialised_action_with_it()
    {
        var action = RecordingAction.Make("moved");
        var other = new GameObject("other").AddComponent<ActionStage.Owner>();
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, _stage.Runner);
        GameActionHelper.InitialiseActions(list, other);

        // The runner is passed as owner, but the action already belongs to the other object. The
        // argument only fills in a missing owner and doesn't replace one.
        GameActionHelper.ExecuteActions(list, isStart: false, owner: _stage.Runner);

        Assert.Same(other, action.Owner);
        Assert.Same(other.GameObject, action.LastOwnObject);
    }

    [Fact]
    public void An_action_run_without_any_owner_runs_at_once_and_has_no_object_of_its_own()
    {
        // The delay of 0.5 s is set to show that it is ignored without an owner: the action has
        // run although no frame follows.
        var action = RecordingAction.Make("orphan", delay: 0.5f);

        GameActionHelper.ExecuteActions(ActionStage.ListOf(action), isStart: false);

        Assert.Single(action.Executions);
        Assert.Null(action.LastOwnObject);
    }

    [Fact]
    public void Unset_and_destroyed_entries_are_skipped_and_the_others_run_with_one_shared_context()
    {
        var first = RecordingAction.Make("first");
        var gone = RecordingAction.Make("gone");
        var last = RecordingAction.Make("last");
        EngineObject.DestroyImmediate(gone);
        // The list mixes a null entry, a destroyed action and a reference with nothing set between
        // and after the live ones, so a skip must not end the loop early.
        List<GameActionReference> list = [.. ActionStage.ListOf(first, null, gone, last), new GameActionReference()];
        GameActionHelper.InitialiseActions(list, _stage.Runner);
        var context = new GameActionInvocationContext();

        GameActionHelper.ExecuteActions(list, false, context);

        Assert.Single(first.Executions);
        Assert.Single(last.Executions);
        Assert.Empty(gone.Executions);
        Assert.Same(context, first.InvocationContext);
        Assert.Same(context, last.InvocationContext);
    }
}

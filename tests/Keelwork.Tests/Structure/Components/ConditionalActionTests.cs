/*
 * Tests when a ConditionalAction runs its met and not-met lists. Load places one in a scene with
 * two scripted conditions, a recording action per list and callbacks, then runs the first frame.
 * Tests change the conditions through Answer and run frames of 0.1 s, after which the component
 * has reacted to a changed overall result. Records hold the action's name, True for the run at
 * start, the time, and "-" in place of a colliding object.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Tests.Structure.GameActions;
using Keelwork.Tests.Structure.GameConditions;

namespace Keelwork.Tests.Structure.Components;

public class ConditionalActionTests
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);
    /// <summary>
    /// Both conditions begin as true, so a test that gives no answers before Load starts with the
    /// conditions met.
    /// </summary>
    private readonly ScriptedCondition _first = ScriptedCondition.Make(true);
    private readonly ScriptedCondition _second = ScriptedCondition.Make(true);
    private readonly RecordingAction _met = RecordingAction.Make("met");
    private readonly RecordingAction _notMet = RecordingAction.Make("not");
    private readonly List<string> _callbacks = [];
    private ConditionalAction _runner = null!;

    /// <summary>
    /// The delay is set before the scene loads, because the run at start happens during the frame
    /// at the end of this method.
    /// </summary>
    private void Load(bool withGameManager = true, float metDelay = 0f)
    {
        _met.Delay = metDelay;
        // The host keeps the first definition of a name, so every load needs a name of its own.
        _host.Load(new SceneFixture(withGameManager ? "Game" : "No manager", () =>
        {
            if (withGameManager)
            {
                new GameObject("GameManager").AddComponent<GameManager>();
            }

            _runner = new GameObject("watcher").AddComponent<ConditionalAction>();
            _runner.ConditionReferences = [Entry(_first), Entry(_second)];
            _runner.ActionReferencesConditionMet = [.. ActionStage.ListOf(_met)];
            _runner.ActionReferencesConditionNotMet = [.. ActionStage.ListOf(_notMet)];
            _runner.ActionReferencesConditionMetCallback.AddListener(target => _callbacks.Add("met " + target.Name));
            _runner.ActionReferencesConditionNotMetCallback.AddListener(target => _callbacks.Add("not " + target.Name));
        }));
        _host.RunFrame();
    }

    private static Keelwork.Structure.GameConditions.GameConditionReference Entry(ScriptedCondition condition) =>
        new() { IsReference = true, ScriptableObjectReference = condition };

    private void Answer(bool first, bool second)
    {
        _first.Answer = first;
        _second.Answer = second;
    }

    [Fact]
    public void Conditions_met_at_start_run_the_met_list_at_start_and_then_only_on_a_change_back()
    {
        Load();
        Assert.Equal(["met True 0.10 -"], _met.Executions);

        _host.RunFrames(3);
        // One false condition is enough to fail the whole. The answer changes after the frame at
        // 0.40, so the not-met run falls at 0.50; the change back after 0.70 runs at 0.80. The
        // unchanged frames between add no records.
        Answer(true, false);
        _host.RunFrames(3);
        Answer(true, true);
        _host.RunFrames(3);

        Assert.Equal(["met True 0.10 -", "met False 0.80 -"], _met.Executions);
        Assert.Equal(["not False 0.50 -"], _notMet.Executions);
        Assert.Equal(["met watcher", "not watcher", "met watcher"], _callbacks);
    }

    [Fact]
    public void Conditions_not_met_at_start_run_the_not_met_list_at_start_though_the_last_result_starts_false()
    {
        // The last result starts as false, so a plain comparison would see no change here; the run
        // at start must happen regardless of it.
        Answer(false, true);
        Load();
        _host.RunFrames(3);

        Assert.Equal(["not True 0.10 -"], _notMet.Executions);
        Assert.Empty(_met.Executions);
    }

    [Fact]
    public void Every_condition_is_initialised_and_asked_each_frame_also_after_the_first_says_no()
    {
        Answer(false, true);
        Load();
        // Taken after loading, so the check counts four frames only: one question per frame,
        // although the first condition has already decided the result.
        int asked = _second.Asked;
        _host.RunFrames(4);

        Assert.Equal(asked + 4, _second.Asked);
        Assert.Equal(_first.Asked, _second.Asked);
        Assert.Same(_runner, _first.Owner);
        Assert.Equal(1, _second.Initialised);
    }

    [Fact]
    public void A_result_that_flips_and_flips_back_between_evaluations_is_not_seen()
    {
        Load();
        // No frame runs between the two answers, so the next evaluation finds the same result as
        // before and starts nothing.
        Answer(false, true);
        Answer(true, true);
        _host.RunFrames(3);

        Assert.Single(_met.Executions);
        Assert.Empty(_notMet.Executions);
    }

    [Fact]
    public void A_delayed_action_of_the_chosen_list_runs_after_its_delay_in_scaled_time()
    {
        Answer(false, true);
        Load(metDelay: 0.5f);
        // Half speed turns a frame of 0.1 s into 0.05 s of scaled time, so the delay of 0.5 s
        // takes ten frames. Unscaled time would need five, and the check after the nine frames
        // would already find a run.
        _host.Time.TimeScale = 0.5f;
        Answer(true, true);
        _host.RunFrames(1);
        Assert.Empty(_met.Executions);
        _host.RunFrames(9);
        Assert.Empty(_met.Executions);
        _host.RunFrames(2);

        Assert.Single(_met.Executions);
    }

    [Fact]
    public void Without_a_game_manager_only_the_start_run_happens_and_a_destroyed_watcher_stops_listening()
    {
        Load(withGameManager: false);
        Answer(false, false);
        _host.RunFrames(3);
        // Must be checked before the second load, which starts with both answers still false and
        // so runs the not-met list.
        Assert.Empty(_notMet.Executions);

        Load();
        _host.RunFrames(2);
        // The counter belongs to the condition and carries on from the first scene, hence a lower
        // bound and not an exact number.
        int askedWhileAlive = _first.Asked;
        EngineObject.Destroy(_runner.GameObject);
        _host.RunFrame();
        // Read after the frame of the destruction, so a last evaluation within that frame is
        // allowed; only later ones would fail the test.
        int askedAtDestruction = _first.Asked;
        _host.RunFrames(3);

        Assert.True(askedWhileAlive >= 4);
        Assert.Equal(askedAtDestruction, _first.Asked);
    }
}

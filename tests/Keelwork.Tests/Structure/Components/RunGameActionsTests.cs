/*
 * Checks when RunGameActions runs its list of actions: by itself at start or on enabling, or on
 * demand through ExecuteActions. Load builds the runner in a scene and runs one frame, so any
 * automatic run has been triggered by the time it returns. RecordingAction notes each execution as
 * a line of text, which the tests count or compare.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.Components;
using Keelwork.Tests.Structure.GameActions;

namespace Keelwork.Tests.Structure.Components;

public class RunGameActionsTests
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    private RunGameActions Load(AutomaticallyRunMode mode, params RecordingAction[] actions)
    {
        RunGameActions? runner = null;
        _host.Load(new SceneFixture("Game", () =>
        {
            var holder = new GameObject("runner");
            // Kept inactive until mode and actions are set; otherwise enabling could happen before
            // there is anything to run.
            holder.SetActive(false);
            runner = holder.AddComponent<RunGameActions>();
            runner.AutomaticallyRun = mode;
            runner.ActionReferences = [.. ActionStage.ListOf(actions)];
            holder.SetActive(true);
        }));
        _host.RunFrame();
        return runner!;
    }

    /// <summary>
    /// OnEnable gives 3 because the first activation in Load counts along with the two below, while
    /// OnStart does not repeat on reactivation.
    /// </summary>
    [Theory]
    [InlineData(AutomaticallyRunMode.Never, 0)]
    [InlineData(AutomaticallyRunMode.OnStart, 1)]
    [InlineData(AutomaticallyRunMode.OnEnable, 3)]
    public void Each_mode_runs_the_list_at_its_moments_and_never_as_a_start_run(AutomaticallyRunMode mode, int runs)
    {
        var action = RecordingAction.Make("a");
        var runner = Load(mode, action);

        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);

        Assert.Equal(runs, action.Executions.Count);
        Assert.All(action.Executions, line => Assert.StartsWith("a False", line, StringComparison.Ordinal));
    }

    [Fact]
    public void Executing_on_demand_runs_the_list_in_order_whatever_the_mode()
    {
        var first = RecordingAction.Make("first");
        var second = RecordingAction.Make("second");
        var runner = Load(AutomaticallyRunMode.Never, first, second);

        runner.ExecuteActions();

        // The 0.10 agrees with the host's frame length of 0.1 seconds.
        Assert.Equal(["first False 0.10 -"], first.Executions);
        Assert.Equal(["second False 0.10 -"], second.Executions);
        Assert.Same(runner.GameObject, first.LastOwnObject);
    }

    [Fact]
    public void A_delayed_action_run_on_the_first_enable_waits_in_scaled_time()
    {
        // Set before Load, so the whole delay runs at half speed: 0.2 seconds of scaled time take
        // about four frames of 0.1.
        _host.Time.TimeScale = 0.5f;
        var action = RecordingAction.Make("late", delay: 0.2f);
        Load(AutomaticallyRunMode.OnEnable, action);

        _host.RunFrames(2);
        // Three frames have run, counting the one in Load: 0.3 real seconds, but at most 0.15
        // scaled ones.
        Assert.Empty(action.Executions);
        _host.RunFrames(3);

        Assert.Single(action.Executions);
    }
}

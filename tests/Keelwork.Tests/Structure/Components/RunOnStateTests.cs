/*
 * Checks that RunOnState calls RunMethod at the moment its RunMode names. CountingRun counts the
 * calls, and Load creates one with a mode and an interval but runs no frame. The tests then step
 * the host in frames of 0.25 seconds, so four frames make one second of game time.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class RunOnStateTests
{
    private sealed class CountingRun : RunOnState
    {
        public int Runs;

        public override void RunMethod() => Runs++;
    }

    private readonly HeadlessHost _host = new(frameSeconds: 0.25f);

    private CountingRun Load(RunMode run, float frequency = 1f)
    {
        CountingRun? component = null;
        _host.Load(new SceneFixture("S", () =>
        {
            component = new GameObject("Runner").AddComponent<CountingRun>();
            // Setting the mode after AddComponent is early enough: the OnAwake row still counts
            // one run, so waking happens once the scene has been built.
            component.Run = run;
            component.RunFrequency = frequency;
        }));
        return component!;
    }

    /// <summary>
    /// Enabling again adds a run for OnEnable alone; OnUpdate grows by the two further frames, from
    /// 3 to 5. The values 4 and 99 run nothing.
    /// </summary>
    [Theory]
    [InlineData(RunMode.OnAwake, 1, 1)]
    [InlineData(RunMode.OnEnable, 1, 2)]
    [InlineData(RunMode.OnStart, 1, 1)]
    [InlineData(RunMode.OnUpdate, 3, 5)]
    [InlineData((RunMode)4, 0, 0)]
    [InlineData((RunMode)99, 0, 0)]
    public void Runs_at_its_chosen_moment_only(RunMode run, int afterThreeFrames, int afterReenableAndTwoFrames)
    {
        var component = Load(run, frequency: 100f);

        _host.RunFrames(3);
        Assert.Equal(afterThreeFrames, component.Runs);

        component.Enabled = false;
        component.Enabled = true;
        _host.RunFrames(2);
        Assert.Equal(afterReenableAndTwoFrames, component.Runs);
    }

    /// <summary>
    /// RunFrequency is the seconds between runs, not a rate. The first run is in frame 1; frames 4,
    /// 7 and 11 lie 0.75, 1.5 and 2.5 seconds after it, which gives 1, 2 and 3 runs in all.
    /// </summary>
    [Fact]
    public void Periodically_runs_at_start_and_then_once_per_interval_of_game_time()
    {
        var component = Load(RunMode.Periodically, frequency: 1f);
        Assert.Equal(0, component.Runs);

        _host.RunFrame();
        Assert.Equal(1, component.Runs);

        _host.RunFrames(3);
        Assert.Equal(1, component.Runs);

        _host.RunFrames(3);
        Assert.Equal(2, component.Runs);

        _host.RunFrames(4);
        Assert.Equal(3, component.Runs);
    }

    [Fact]
    public void Periodically_with_the_time_scale_at_zero_runs_once_and_then_waits()
    {
        _host.Time.TimeScale = 0f;
        var component = Load(RunMode.Periodically, frequency: 1f);

        // Five seconds of frames pass, but game time stands still, so the first wait never ends.
        _host.RunFrames(20);

        Assert.Equal(1, component.Runs);
    }

    [Fact]
    public void The_periodic_routine_is_started_once_so_reactivation_does_not_restart_it()
    {
        var component = Load(RunMode.Periodically, frequency: 0.5f);
        _host.RunFrames(2);
        int beforeDeactivation = component.Runs;

        component.GameObject.SetActive(false);
        component.GameObject.SetActive(true);
        // Two seconds would hold four intervals of 0.5 if the routine were still running.
        _host.RunFrames(8);

        Assert.Equal(beforeDeactivation, component.Runs);
    }
}

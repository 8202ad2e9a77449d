/*
 * Checks that RunOnce runs its method a single time and records this in Preferences, so later
 * components with the same key stay idle. Add puts each component into its own additive scene,
 * which lets several exist together in one test. A second key can hold a component back until that
 * flag is set.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Persistence;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class RunOnceTests
{
    private sealed class CountingOnce : RunOnce
    {
        public int Runs;

        public override void RunOnceMethod() => Runs++;
    }

    private readonly HeadlessHost _host = new();
    private int _scenes;

    private CountingOnce Add(string key, string enableAfterKey, RunMode run)
    {
        CountingOnce? component = null;
        _host.Load(
            new SceneFixture($"S{++_scenes}", () =>
            {
                component = new GameObject("Once").AddComponent<CountingOnce>();
                component.Key = key;
                component.EnableAfterKey = enableAfterKey;
                component.Run = run;
            }),
            Engine.Scenes.LoadSceneMode.Additive);
        return component!;
    }

    [Theory]
    [InlineData("Tutorial.Shown")]
    [InlineData("")]
    public void Runs_the_first_time_only_and_remembers_it_under_its_key(string key)
    {
        var first = Add(key, string.Empty, RunMode.OnUpdate);
        // Three updates give the component the chance to run again, yet its count must stay at 1.
        _host.RunFrames(3);
        var second = Add(key, string.Empty, RunMode.OnAwake);
        _host.RunFrame();

        Assert.Equal(1, first.Runs);
        Assert.Equal(0, second.Runs);
        Assert.True(Preferences.IsFlagSet(key));
    }

    [Fact]
    public void Waits_for_its_prerequisite_key_without_setting_its_own_and_runs_at_the_next_check_after_it()
    {
        var component = Add("Hint.Swipe", "Tutorial.Done", RunMode.OnUpdate);
        _host.RunFrames(3);
        Assert.Equal(0, component.Runs);
        // Waiting must not write the component's own key, or it would count as done before it ever
        // ran.
        Assert.False(Preferences.HasKey("Hint.Swipe"));

        Preferences.SetFlag("Tutorial.Done");
        // OnUpdate repeats the check every frame, so a flag set later is still noticed.
        _host.RunFrames(3);

        Assert.Equal(1, component.Runs);
        Assert.True(Preferences.IsFlagSet("Hint.Swipe"));
    }

    [Fact]
    public void A_prerequisite_holding_another_value_than_one_keeps_the_gate_shut()
    {
        // The key exists but holds 2, and only a value of 1 counts as set.
        Preferences.SetInt("Tutorial.Done", 2);
        var component = Add("Hint.Swipe", "Tutorial.Done", RunMode.OnUpdate);

        _host.RunFrames(2);

        Assert.Equal(0, component.Runs);
    }
}

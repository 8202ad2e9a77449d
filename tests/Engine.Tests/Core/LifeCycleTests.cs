/*
 * Drives a HeadlessHost frame by frame and checks which behaviour hooks run, in what order and how
 * often. In most tests a HookRecorder appends "label:Hook" entries to a journal list shared by the
 * recorders of that test, and the whole list is compared, so a missing, repeated or misplaced call
 * fails. Objects built inside a SceneFixture action wake after the action ends, whereas those
 * added once the scene is loaded wake inside AddComponent. That difference decides whether a
 * journal attached after AddComponent sees Awake. Small private behaviours cover what a recorder
 * cannot, such as throwing, counting or destroying.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LifeCycleTests
{
    [ExecutionOrder(-100)]
    private sealed class EarlyRecorder : HookRecorder;

    [Fact]
    public void Scene_load_wakes_everything_before_any_start_and_honours_execution_order()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load(new SceneFixture("First", () =>
        {
            // The late object is created first on purpose: creation order alone would give "late"
            // before "early", so the expected journal can come from nothing but the -100 order.
            // Setting Label and Journal after AddComponent is early enough here, because Awake
            // waits for the end of this action.
            var late = new GameObject("Late").AddComponent<HookRecorder>();
            late.Label = "late";
            late.Journal = journal;
            var early = new GameObject("Early").AddComponent<EarlyRecorder>();
            early.Label = "early";
            early.Journal = journal;
        }));

        Assert.Equal(["early:Awake", "early:OnEnable", "late:Awake", "late:OnEnable"], journal);

        // Start belongs to the first frame, not to loading. Each phase then finishes for both
        // recorders before the next phase begins, hence two Start entries, two Update entries and
        // two LateUpdate entries.
        host.RunFrame();
        Assert.Equal(
            ["early:Awake", "early:OnEnable", "late:Awake", "late:OnEnable", "early:Start", "late:Start", "early:Update", "late:Update", "early:LateUpdate", "late:LateUpdate"],
            journal);
    }

    [Fact]
    public void Loading_a_scene_disables_and_destroys_the_old_scene_before_the_new_one_wakes_but_keeps_persistent_objects()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        // Must be called from a scene's build action: the journal is assigned after AddComponent,
        // and outside such an action Awake would already have run unrecorded.
        HookRecorder Make(string label)
        {
            var recorder = new GameObject(label).AddComponent<HookRecorder>();
            recorder.Label = label;
            recorder.Journal = journal;
            return recorder;
        }

        host.AddScene(new SceneFixture("A", () =>
        {
            Make("old");
            var kept = Make("kept");
            EngineObject.DontDestroyOnLoad(kept.GameObject);
        }));
        host.AddScene(new SceneFixture("B", () => Make("new")));
        host.Scenes.LoadScene("A");
        host.RunFrame();
        // Drops what scene A logged while waking and running, so the journal compared below holds
        // the switch to B alone.
        journal.Clear();

        host.Scenes.LoadScene("B");

        // No frame runs between LoadScene and this check, so the switch is complete when the call
        // returns. The persistent recorder adds no entry: it is neither disabled nor woken again.
        Assert.Equal(["old:OnDisable", "old:OnDestroy", "new:Awake", "new:OnEnable"], journal);
        Assert.Equal("B", SceneManager.ActiveScene!.Name);
        Assert.NotNull(GameObject.Find("kept"));
    }

    [Fact]
    public void Inactive_objects_wake_on_first_activation_and_start_before_their_first_update()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        GameObject? sleeper = null;
        host.Load(new SceneFixture("S", () =>
        {
            sleeper = new GameObject("sleeper");
            var recorder = sleeper.AddComponent<HookRecorder>();
            recorder.Label = "s";
            recorder.Journal = journal;
            // Deactivating before the build action ends cancels the pending wake, so the two
            // frames that follow leave the journal empty.
            sleeper.SetActive(false);
        }));
        host.RunFrames(2);
        Assert.Empty(journal);

        sleeper!.SetActive(true);
        // Awake and OnEnable run inside SetActive itself, while Start waits for the next frame and
        // comes just ahead of Update.
        Assert.Equal(["s:Awake", "s:OnEnable"], journal);
        host.RunFrame();
        Assert.Equal(["s:Awake", "s:OnEnable", "s:Start", "s:Update", "s:LateUpdate"], journal);

        journal.Clear();
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        // Awake is a one-time hook, so a later off-and-on switch yields just the disable and
        // enable pair.
        Assert.Equal(["s:OnDisable", "s:OnEnable"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_whose_flags_are_already_updated()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var probe = child.AddComponent<ActiveProbe>();

        parent.SetActive(false);

        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.False(probe.ParentWasActiveAtDisable);
    }

    private sealed class ActiveProbe : Behaviour
    {
        /// <summary>
        /// Starts as true so that the test also fails if OnDisable never runs.
        /// </summary>
        public bool ParentWasActiveAtDisable = true;

        /// <summary>
        /// Reads the parent's state from within the hook. The value is false only if the hierarchy
        /// flags were changed before the disable hooks were called.
        /// </summary>
        protected internal override void OnDisable() => ParentWasActiveAtDisable = Transform.Parent!.GameObject.ActiveInHierarchy;
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_safe_twice()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var journal = new List<string>();
        var victim = new GameObject("victim");
        var recorder = victim.AddComponent<HookRecorder>();
        recorder.Label = "v";
        recorder.Journal = journal;
        // Created after the victim, so in the shared frame the victim's Update has already run
        // when the request is made. The victim still gets its LateUpdate, because the destruction
        // waits for the end of the frame.
        var killer = new GameObject("killer").AddComponent<DestroyOnUpdate>();
        killer.Target = victim;
        host.RunFrame();

        Assert.False(victim.IsAlive());
        // Awake ran inside AddComponent, before the journal was attached.
        Assert.Equal(["v:Start", "v:Update", "v:LateUpdate", "v:OnDisable", "v:OnDestroy"], journal);
        Assert.Null(GameObject.Find("victim"));
    }

    private sealed class DestroyOnUpdate : Behaviour
    {
        public GameObject? Target;

        protected internal override void Update()
        {
            Destroy(Target);
            // The repeated request must not add a second OnDisable or OnDestroy to the victim's
            // journal.
            Destroy(Target);
            Assert.True(Target.IsAlive());
        }
    }

    [Fact]
    public void Destroy_with_a_delay_waits_in_scaled_game_time()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        host.Load(new SceneFixture("S", () => { }));
        var doomed = new GameObject("doomed");
        EngineObject.Destroy(doomed, 0.25f);

        // Two frames of 0.1 s reach 0.2 s, short of the 0.25 s delay; the third reaches 0.3 s and
        // the object goes.
        host.RunFrames(2);
        Assert.True(doomed.IsAlive());
        host.RunFrame();
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load(new SceneFixture("S", () =>
        {
            new GameObject("bad").AddComponent<Thrower>();
            var good = new GameObject("good").AddComponent<HookRecorder>();
            good.Label = "g";
            good.Journal = journal;
        }));
        host.RunFrames(2);

        Assert.Equal(2, journal.Count(entry => entry == "g:Update"));
        // A failed Awake does not retire the behaviour: its Update is still called, and so its
        // second exception is logged too.
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Exception, "update failed"));
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Exception, "awake failed"));
    }

    [Fact]
    public void Throwing_behaviours_side_by_side_neither_stop_nor_repeat_the_hooks_of_those_between_and_after_them()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load(new SceneFixture("S", () =>
        {
            // Two throwers in a row, then one between the recorders, so that the walk has to
            // resume after a throw next to another throw as well as next to a healthy behaviour.
            foreach (string name in (string[])["bad", "bad", "a", "bad", "b"])
            {
                var gameObject = new GameObject(name);
                if (name == "bad")
                {
                    gameObject.AddComponent<UpdateThrower>();
                    continue;
                }

                var recorder = gameObject.AddComponent<HookRecorder>();
                recorder.Label = name;
                recorder.Journal = journal;
            }
        }));
        host.RunFrames(2);

        // The suffix filter keeps both Update and LateUpdate entries and drops the waking and
        // starting ones, leaving four entries for each of the two frames.
        Assert.Equal(
            ["a:Update", "b:Update", "a:LateUpdate", "b:LateUpdate", "a:Update", "b:Update", "a:LateUpdate", "b:LateUpdate"],
            journal.Where(entry => entry.EndsWith("Update", StringComparison.Ordinal)));
        // Three throwers over two frames make six log entries, so a thrower is neither skipped nor
        // called twice.
        Assert.Equal(6, host.Logs.Count(entry => entry.Text.Contains("update failed", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(40_000)] // long enough that the walk asks for behaviours ahead of their turn
    public void A_phase_calls_each_enabled_behaviour_once_in_order_past_throws_at_either_end(int count)
    {
        var host = new HeadlessHost();
        var calls = new List<int>();
        // Disables indices 3, 10, 17 and so on, while the throwers sit at 0, 5 and the last three
        // places. With 12 behaviours, 10 falls in both sets and is never called, which leaves 0,
        // 5, 9 and 11 to throw: four failures. With 40,000 the sets do not meet, which gives five.
        bool Disabled(int index) => index % 7 == 3;
        bool Throws(int index) => index is 0 or 5 || index >= count - 3;
        host.Load(new SceneFixture("S", () =>
        {
            for (int i = 0; i < count; i++)
            {
                var updater = new GameObject().AddComponent<IndexedUpdater>();
                updater.Index = i;
                updater.Calls = calls;
                updater.Throws = Throws(i);
                updater.Enabled = !Disabled(i);
            }
        }));
        host.RunFrame();

        Assert.Equal(Enumerable.Range(0, count).Where(i => !Disabled(i)), calls);
        var failures = host.Logs.Where(entry => entry.Type == Engine.Diagnostics.LogType.Exception).Select(entry => entry.Text);
        // Rules out exceptions from anywhere but these updaters, so the count that follows
        // measures their throws alone.
        Assert.All(failures, text => Assert.Contains("update failed", text, StringComparison.Ordinal));
        Assert.Equal(Enumerable.Range(0, count).Count(i => Throws(i) && !Disabled(i)), failures.Count());
    }

    private sealed class IndexedUpdater : Behaviour
    {
        public int Index;
        public bool Throws;
        public List<int> Calls = [];

        protected internal override void Update()
        {
            // Recorded before the throw, so a failing behaviour still appears in the list of
            // calls.
            Calls.Add(Index);
            if (Throws)
            {
                throw new InvalidOperationException("update failed");
            }
        }
    }

    private sealed class UpdateThrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("update failed");
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Awake() => throw new InvalidOperationException("awake failed");

        protected internal override void Update() => throw new InvalidOperationException("update failed");
    }

    [Fact]
    public void Quit_and_pause_reach_every_awake_behaviour_including_inactive_ones_then_quit_tears_down()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.Load(new SceneFixture("S", () =>
        {
            var recorder = new GameObject("r").AddComponent<HookRecorder>();
            recorder.Label = "r";
            recorder.Journal = journal;
        }));
        // Deactivation logs an OnDisable, which the clear removes. No frame has run, so the
        // recorder is awake but not started, and it must still hear pause and quit.
        GameObject.Find("r")!.SetActive(false);
        journal.Clear();

        host.SetPaused(true);
        host.SetPaused(false);
        host.Quit();

        // Quitting adds no second OnDisable, since the recorder was already disabled when its
        // object was deactivated.
        Assert.Equal(["r:Pause", "r:Resume", "r:Quit", "r:OnDestroy"], journal);
    }

    [Fact]
    public void Disabled_behaviour_skips_updates_and_time_scale_zero_stops_fixed_steps()
    {
        // The 0.02 s frame yields one fixed step per frame here, so five frames give five updates
        // and five steps.
        var host = new HeadlessHost(frameSeconds: 0.02f);
        host.Load(new SceneFixture("S", () => { }));
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.RunFrames(5);
        Assert.Equal(5, counter.Updates);
        Assert.Equal(5, counter.FixedSteps);

        counter.Enabled = false;
        host.RunFrames(3);
        Assert.Equal(5, counter.Updates);

        counter.Enabled = true;
        host.Time.TimeScale = 0f;
        host.RunFrames(3);
        // Three frames at time scale zero raise the updates from 5 to 8, since Update runs without
        // game time passing. The fixed steps stay at 5, which also shows that none ran while the
        // counter was disabled.
        Assert.Equal(8, counter.Updates);
        Assert.Equal(5, counter.FixedSteps);
    }

    private sealed class StepCounter : Behaviour
    {
        public int Updates;
        public int FixedSteps;

        protected internal override void Update() => Updates++;

        protected internal override void FixedUpdate() => FixedSteps++;
    }
}

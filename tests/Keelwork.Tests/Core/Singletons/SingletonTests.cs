/*
 * Pins the life of a Singleton component: who registers, what becomes of a duplicate, and when
 * state is saved. Scenes are built from SceneFixture callbacks inside a HeadlessHost, and small
 * components count the hooks they receive. The registered instance belongs to the engine context,
 * so Keeper.Instance depends on which host is current. SingletonPersistant adds survival across
 * scene loads, where a reloaded scene builds a second copy that has to give way.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Support;
using Keelwork.Core.Singletons;

namespace Keelwork.Tests.Core.Singletons;

public class SingletonTests
{
    /// <summary>
    /// Counts each hook, so a test can tell a registered instance from a duplicate, whose three
    /// counts stay at 0.
    /// </summary>
    private sealed class Keeper : Singleton<Keeper>
    {
        public int SetupCount;
        public int SaveCount;
        public int DestroyCount;

        public override void SaveState() => SaveCount++;

        protected override void GameSetup() => SetupCount++;

        protected override void GameDestroy() => DestroyCount++;
    }

    private sealed class Lasting : SingletonPersistant<Lasting>
    {
        public int SetupCount;

        protected override void GameSetup()
        {
            base.GameSetup();
            SetupCount++;
        }
    }

    /// <summary>
    /// Registration and GameSetup happen within AddComponent: a test below finds SetupCount at 1
    /// straight after this call, with no frame run.
    /// </summary>
    private static Keeper MakeKeeper(string name) => new GameObject(name).AddComponent<Keeper>();

    [Fact]
    public void Of_two_in_one_scene_the_first_registers_and_the_second_object_is_destroyed_whole()
    {
        var host = new HeadlessHost();
        Keeper? first = null;
        Keeper? second = null;
        HookRecorder? bystander = null;
        host.Load(new SceneFixture("S", () =>
        {
            first = MakeKeeper("first");
            second = MakeKeeper("second");
            // Sits on the duplicate's object to show that the whole object goes, not just the
            // extra Keeper.
            bystander = second.GameObject.AddComponent<HookRecorder>();
        }));
        host.RunFrame();

        Assert.Same(first, Keeper.Instance);
        Assert.Equal(1, first!.SetupCount);
        Assert.Equal(0, second!.SetupCount);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.True(bystander!.IsDestroyed);
        // The duplicate never registered, so its destruction neither saves nor runs GameDestroy; a
        // discarded copy cannot save its state over that of the real one.
        Assert.Equal(0, second.SaveCount);
        Assert.Equal(0, second.DestroyCount);
        Assert.Equal(0, first.SaveCount);
        Assert.Equal(typeof(Keeper).FullName, first.TypeName);
    }

    [Fact]
    public void A_duplicate_made_during_a_frame_goes_at_the_end_of_that_frame_and_never_sets_up()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => MakeKeeper("first")));
        var first = Keeper.Instance!;
        Keeper? late = null;
        var spawner = new GameObject("spawner").AddComponent<OneShot>();
        // Runs inside Update, so the duplicate appears in the middle of a frame, not during scene
        // building.
        spawner.Act = () => late = MakeKeeper("late");

        host.RunFrame();

        Assert.True(late!.GameObject.IsDestroyed);
        Assert.Equal(0, late.SetupCount);
        Assert.Same(first, Keeper.Instance);
    }

    [Fact]
    public void A_destroyed_instance_counts_as_absent_after_saving_once_and_the_next_one_registers_afresh()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => MakeKeeper("first")));
        var first = Keeper.Instance!;

        // Destroys at once, so the hooks have run and the instance is gone without a frame in
        // between.
        EngineObject.DestroyImmediate(first.GameObject);

        Assert.False(Keeper.IsActive);
        Assert.Null(Keeper.Instance);
        Assert.Equal(1, first.SaveCount);
        Assert.Equal(1, first.DestroyCount);

        var next = MakeKeeper("next");
        Assert.Same(next, Keeper.Instance);
        Assert.Equal(1, next.SetupCount);
    }

    [Fact]
    public void Destroying_only_the_component_also_makes_the_instance_absent()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => MakeKeeper("first")));

        // The GameObject itself is left alone; losing the component is enough to end the
        // registration.
        EngineObject.DestroyImmediate(Keeper.Instance);

        Assert.False(Keeper.IsActive);
    }

    [Fact]
    public void Pausing_resuming_and_quitting_each_save_the_registered_instance()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => MakeKeeper("first")));
        var keeper = Keeper.Instance!;

        host.SetPaused(true);
        host.SetPaused(false);
        // One save for the pause and one for the resume.
        Assert.Equal(2, keeper.SaveCount);

        host.Quit();
        // Quitting adds two more saves, 2 + 2 = 4, yet GameDestroy runs once. SaveState must
        // therefore bear being called repeatedly at shutdown.
        Assert.Equal(4, keeper.SaveCount);
        Assert.Equal(1, keeper.DestroyCount);
    }

    [Fact]
    public void Each_engine_context_keeps_its_own_instance()
    {
        var one = new HeadlessHost();
        one.Load(new SceneFixture("One", () => MakeKeeper("one")));
        var inOne = Keeper.Instance;
        var two = new HeadlessHost();
        two.Load(new SceneFixture("Two", () => { }));

        // The second host's context is current now and holds no Keeper.
        Assert.Null(Keeper.Instance);
        // Running a frame of the first host makes its context current again, which brings its
        // instance back.
        one.RunFrame();
        Assert.Same(inOne, Keeper.Instance);
    }

    [Fact]
    public void A_persistent_instance_survives_scene_loads_and_the_copy_in_a_reloaded_scene_destroys_itself()
    {
        var host = new HeadlessHost();
        var copies = new List<Lasting>();
        // Runs on each load of Home, so copies gains one Lasting per load: index 0 is the
        // original, index 1 the copy from the reload.
        var home = new SceneFixture("Home", () => copies.Add(new GameObject("lasting").AddComponent<Lasting>()));
        host.AddScene(home);
        host.AddScene(new SceneFixture("Other", () => { }));
        host.Scenes.LoadScene("Home");
        var first = Lasting.Instance!;

        host.Scenes.LoadScene("Other");
        host.Scenes.LoadScene("Home");
        host.RunFrame();

        Assert.Same(first, Lasting.Instance);
        Assert.False(first.GameObject.IsDestroyed);
        // The survivor no longer belongs to Home, which is why loading Other did not take it away.
        Assert.Equal(SceneDirector.PersistentSceneName, first.GameObject.Scene!.Name);
        Assert.Equal(1, first.SetupCount);
        Assert.Equal(2, copies.Count);
        Assert.True(copies[1].GameObject.IsDestroyed);
        Assert.Equal(0, copies[1].SetupCount);
    }

    private sealed class OneShot : Behaviour
    {
        public Action? Act;

        protected override void Update()
        {
            Act?.Invoke();
            // Cleared after the call, so later frames do not spawn again.
            Act = null;
        }
    }
}

/*
 * Tests how a runnable context component finds its game item and when it runs again. AddView
 * creates a LevelView with a given context mode, and Build loads a scene with a selection follower
 * and one view of the mode under test. The host's first frame brings the start run, after which a
 * test changes the selection in the shared fake manager. The outcome is read from the view's Runs
 * list, its GameItem, the manager's listener count or the host's log.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

public class GameItemContextBaseRunnableTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Levels 1 to 4, with level 1 selected at first, which is why followers report "start:1".
    /// </summary>
    private readonly FakeItemManager<Level> _levels = new(count: 4);

    /// <summary>Notes every run as "start:number" or "change:number" ("none" without an item).</summary>
    private sealed class LevelView : GameItemContextBaseRunnable<Level>
    {
        /// <summary>
        /// Can be exchanged or set to null by a test, because GetTypedGameItemManager returns
        /// whatever it holds at the time of the call.
        /// </summary>
        public FakeItemManager<Level>? Manager { get; set; }

        public List<string> Runs { get; } = [];

        public override IGameItemManager<Level>? GetTypedGameItemManager() => Manager;

        protected override void RunMethod(bool isStart)
        {
            // A context that resolves to nothing still runs, so the missing item is recorded
            // rather than read.
            if (GameItem is not { } item)
            {
                Runs.Add($"{(isStart ? "start" : "change")}:none");
                return;
            }

            Runs.Add($"{(isStart ? "start" : "change")}:{item.Number}");
        }
    }

    private LevelView AddView(string name, GameItemContextMode mode, int number = 0, GameItemContextBase? reference = null)
    {
        // Made dormant, so that the context is set before the creation hook runs, as scene data would be.
        var holder = new GameObject(name);
        // AddComponent on an active object would run the creation hook at once, with the context
        // not yet filled in.
        holder.SetActive(false);
        var view = holder.AddComponent<LevelView>();
        view.Manager = _levels;
        view.Context.ContextMode = mode;
        view.Context.Number = number;
        view.Context.ReferencedGameItemContextBase = reference;
        holder.SetActive(true);
        return view;
    }

    private LevelView Build(GameItemContextMode mode)
    {
        LevelView? view = null;
        _host.Load(new SceneFixture("Items", () =>
        {
            // Stays set until the first frame has run and is cleared afterwards, so a FromLoop
            // view passes only if it picked up level 2 by then and kept it.
            _levels.LoopGameItem = _levels.GetItem(2);
            var selected = AddView("selected", GameItemContextMode.Selected);
            // Number and reference are passed whatever the mode is. A view in Selected mode must
            // therefore ignore both the 3 and the reference.
            view = AddView("view", mode, number: 3, reference: selected);
        }));
        _host.RunFrame();
        _levels.LoopGameItem = null;
        return view!;
    }

    [Theory]
    [InlineData(GameItemContextMode.Selected, "start:1", "change:2")]
    [InlineData(GameItemContextMode.ByNumber, "start:3", null)]
    [InlineData(GameItemContextMode.FromLoop, "start:2", null)]
    [InlineData(GameItemContextMode.Reference, "start:1", "change:2")]
    public void Each_mode_resolves_its_item_and_only_a_selection_follower_runs_again(GameItemContextMode mode, string atStart, string? afterChange)
    {
        // The start values differ by source: 1 is the selection, 2 the loop item and 3 the fixed
        // number. Reference gives 1 because it points to the "selected" view.
        var view = Build(mode);

        _levels.SelectByNumber(2);

        // A null afterChange means that the selection change must add no run at all, so the list
        // has to hold just the start entry.
        string[] expected = afterChange is null ? [atStart] : [atStart, afterChange];
        Assert.Equal(expected, view.Runs);
    }

    [Fact]
    public void Items_by_number_and_by_loop_stay_fixed_while_selected_and_referenced_ones_follow()
    {
        LevelView? byNumber = null;
        LevelView? fromLoop = null;
        LevelView? referenced = null;
        _host.Load(new SceneFixture("Items", () =>
        {
            _levels.LoopGameItem = _levels.GetItem(2);
            var selected = AddView("selected", GameItemContextMode.Selected);
            byNumber = AddView("byNumber", GameItemContextMode.ByNumber, number: 3);
            fromLoop = AddView("fromLoop", GameItemContextMode.FromLoop);
            referenced = AddView("referenced", GameItemContextMode.Reference, reference: selected);
        }));
        _host.RunFrame();
        _levels.LoopGameItem = null;

        // Level 4 is neither the loop item nor the fixed number, so a view that wrongly followed
        // the selection would be noticed.
        _levels.SelectByNumber(4);

        Assert.Equal(3, byNumber!.GameItem!.Number);
        Assert.Equal(2, fromLoop!.GameItem!.Number);
        Assert.Equal(4, referenced!.GameItem!.Number);
        // The generic lookup returns the same instance for the matching kind and null for another
        // kind, instead of failing on a cast.
        Assert.Same(referenced.GameItem, referenced.GetGameItem<Level>());
        Assert.Null(referenced.GetGameItem<Player>());
    }

    [Fact]
    public void A_chain_of_references_ends_at_the_first_other_mode_and_reads_its_item_through_every_link()
    {
        LevelView? last = null;
        _host.Load(new SceneFixture("Chain", () =>
        {
            // Two links have to be followed, from last to middle to root, before a mode other than
            // Reference is met.
            var root = AddView("root", GameItemContextMode.ByNumber, number: 3);
            var middle = AddView("middle", GameItemContextMode.Reference, reference: root);
            last = AddView("last", GameItemContextMode.Reference, reference: middle);
        }));
        _host.RunFrame();

        Assert.Equal(GameItemContextMode.ByNumber, last!.Context.GetEffectiveContextMode());
        Assert.Equal(3, last.GameItem!.Number);
        // The chain ends in a fixed number, so no link has a reason to listen for selection
        // changes.
        Assert.Equal(0, _levels.ListenerCount);
    }

    [Fact]
    public void React_to_changes_off_still_follows_the_selection()
    {
        LevelView? view = null;
        _host.Load(new SceneFixture("Items", () =>
        {
            view = AddView("view", GameItemContextMode.Selected);
            // Set after the creation hook has run but before the first frame, so the flag is
            // already off when the start run comes.
            view.Context.ReactToChanges = false;
        }));
        _host.RunFrame();

        _levels.SelectByNumber(3);

        Assert.Equal(["start:1", "change:3"], view!.Runs);
    }

    [Fact]
    public void A_destroyed_follower_leaves_the_manager_it_started_with_even_after_the_manager_was_replaced()
    {
        // Two components listen at this point, the "selected" helper made by Build and the view
        // itself, which explains the count of 2 below.
        var view = Build(GameItemContextMode.Selected);
        var replacement = new FakeItemManager<Level>(count: 2);
        // From here on the view's own lookup returns the replacement. Unsubscribing through a
        // fresh lookup would miss the old manager and leave a handler of a destroyed component
        // behind.
        view.Manager = replacement;
        Assert.Equal(2, _levels.ListenerCount);

        EngineObject.DestroyImmediate(view.GameObject);
        // Changes the selection after the destruction. A handler that was still attached would add
        // "change:3" to the runs.
        _levels.SelectByNumber(3);

        // The remaining listener is the helper, which was not destroyed.
        Assert.Equal(1, _levels.ListenerCount);
        Assert.Equal(0, replacement.ListenerCount);
        Assert.Equal(["start:1"], view.Runs);
    }

    [Fact]
    public void An_unknown_number_resolves_to_no_item()
    {
        LevelView? view = null;
        // The manager holds levels 1 to 4, so 9 matches nothing.
        _host.Load(new SceneFixture("Items", () => view = AddView("view", GameItemContextMode.ByNumber, number: 9)));
        _host.RunFrame();

        Assert.Equal(["start:none"], view!.Runs);
    }

    [Fact]
    public void Broken_scene_data_logs_an_error_and_resolves_to_no_item()
    {
        LevelView? dangling = null;
        LevelView? ringA = null;
        LevelView? noManager = null;
        _host.Load(new SceneFixture("Broken", () =>
        {
            dangling = AddView("dangling", GameItemContextMode.Reference);
            ringA = AddView("ringA", GameItemContextMode.Reference);
            var ringB = AddView("ringB", GameItemContextMode.Reference, reference: ringA);
            // Closes the ring from A to B and back to A. It can be set only now, because ringB did
            // not exist when ringA was made.
            ringA.Context.ReferencedGameItemContextBase = ringB;
            noManager = AddView("noManager", GameItemContextMode.Selected);
            // The creation hook ran while the manager was still present. It is missing by the time
            // the first frame runs.
            noManager.Manager = null;
        }));
        _host.RunFrame();

        // An error does not suppress the start run: the broken views still run once, without an
        // item.
        Assert.Equal(["start:none"], dangling!.Runs);
        Assert.Equal(["start:none"], ringA!.Runs);
        // With no other mode to end at, the ring reports Reference; the search must stop instead
        // of going round without end.
        Assert.Equal(GameItemContextMode.Reference, ringA.Context.GetEffectiveContextMode());
        Assert.Equal(["start:none"], noManager!.Runs);
        Assert.True(_host.HasLogged(LogType.Error, "dangling: the game item context refers to no component."));
        Assert.True(_host.HasLogged(LogType.Error, "the game item contexts refer to each other in a loop."));
        Assert.True(_host.HasLogged(LogType.Error, "noManager: there is no game item manager"));
    }
}

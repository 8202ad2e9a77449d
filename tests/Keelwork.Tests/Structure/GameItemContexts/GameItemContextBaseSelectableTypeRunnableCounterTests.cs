/*
 * Tests components and actions that are bound to one named counter of a game item. Load builds a
 * real GameManager with three automatically created levels and a CounterView on the wanted
 * counter, then runs the first frame, which accounts for one run. Tests change counters on the
 * levels, let frames pass and compare the number of runs. The last test binds actions instead,
 * using the loaded view as the component they are initialised with.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

public class GameItemContextBaseSelectableTypeRunnableCounterTests
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    private sealed class CounterView : GameItemContextBaseSelectableTypeRunnableCounter
    {
        public int Runs { get; private set; }

        /// <summary>
        /// Counts start and change runs alike, so 1 means that nothing happened after the start.
        /// </summary>
        protected override void RunMethod(bool isStart) => Runs++;
    }

    /// <summary>
    /// Execute is empty because the test needs only the counter that Initialise looks up.
    /// </summary>
    private sealed class CounterAction : GameActionGameItemContextSelectableTypeCounter
    {
        protected override void Execute(bool isStart)
        {
        }
    }

    /// <summary>
    /// Looked up anew on each access and usable only after Load, since the null-forgiving operators
    /// would otherwise lead to a null reference.
    /// </summary>
    private static LevelGameItemManager Levels => GameManager.Instance!.Levels!;

    private CounterView Load(string counter)
    {
        CounterView? view = null;
        _host.Load(new SceneFixture("Counters", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 3;
            var holder = new GameObject("view");
            // Kept inactive until kind and counter are set, so the component does not wake up with
            // default settings.
            holder.SetActive(false);
            view = holder.AddComponent<CounterView>();
            view.GameItemType = GameItemType.Level;
            view.Counter = counter;
            holder.SetActive(true);
        }));
        _host.RunFrame();
        return view!;
    }

    /// <summary>
    /// The last value includes the start run: 2 means that the change triggered one more run, 1
    /// that it was ignored.
    /// </summary>
    public static TheoryData<string, string, int> Changes => new()
    {
        { "Score", "own Score", 2 },
        { "Score", "own Coins", 1 },
        { "Score", "other Score", 1 },
        { "Progress", "own Progress", 2 },
        { "Progress", "own Score", 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_change_of_its_own_items_counter_runs_it_again(string counter, string change, int runs)
    {
        var view = Load(counter);
        // Level 1 is selected at the start, so level 2 is an item the view is not showing.
        var own = Levels.Selected!;
        var other = Levels.GetItem(2)!;

        // The labels have to match those in Changes exactly, because a label without a case leaves
        // the counters untouched.
        switch (change)
        {
            case "own Score":
                own.AddScore(5);
                break;
            case "own Coins":
                own.AddCoins(5);
                break;
            case "other Score":
                other.AddScore(5);
                break;
            case "own Progress":
                own.Progress = 0.5f;
                break;
        }

        // Lets frames pass before counting, so that a run delivered during an update is included.
        _host.RunFrames(2);

        Assert.NotNull(view.CounterReference);
        Assert.Equal(runs, view.Runs);
    }

    [Fact]
    public void A_disabled_component_misses_counter_changes()
    {
        var view = Load("Score");
        view.Enabled = false;

        Levels.Selected!.AddScore(5);
        _host.RunFrames(2);
        // Enabling the component again does not make up for the change it missed: the count stays
        // at the start run.
        view.Enabled = true;
        _host.RunFrames(2);

        Assert.Equal(1, view.Runs);
    }

    [Fact]
    public void A_counter_action_takes_its_counter_when_initialised_and_none_for_an_unknown_name()
    {
        var view = Load("Score");
        var known = GameAction.CreateInstance<CounterAction>();
        known.GameItemType = GameItemType.Level;
        known.Counter = "Coins";
        var unknown = GameAction.CreateInstance<CounterAction>();
        unknown.GameItemType = GameItemType.Level;
        unknown.Counter = "Nothing";

        // Kind and counter name are set before this call, because it is here that the action
        // resolves CounterReference from them.
        known.Initialise(view);
        unknown.Initialise(view);

        Assert.Same(Levels.Selected!.GetCounter("Coins"), known.CounterReference);
        // An unknown counter name leaves the reference null and does not make Initialise throw.
        Assert.Null(unknown.CounterReference);
    }
}

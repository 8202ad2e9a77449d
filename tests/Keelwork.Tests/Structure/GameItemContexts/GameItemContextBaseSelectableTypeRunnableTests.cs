/*
 * Tests context components whose item kind is chosen by a data field instead of by their type.
 * Load sets up a real GameManager with three levels and lets the caller configure an ItemView
 * while its object is still inactive. The first frame then gives the start run, and later
 * selection changes on the levels show whether the view follows. The final test checks that
 * contexts fixed to one kind ask the game manager for the matching manager.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

public class GameItemContextBaseSelectableTypeRunnableTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Reads the current manager each time, so after a replacement it no longer returns the one the
    /// view started with.
    /// </summary>
    private static LevelGameItemManager Levels => GameManager.Instance!.Levels!;

    private sealed class ItemView : GameItemContextBaseSelectableTypeRunnable
    {
        public List<string> Runs { get; } = [];

        /// <summary>
        /// Records type and number together, as in "start:Level1", so that picking an item of the
        /// wrong kind is noticed even if the number fits. Without an item the part after the colon
        /// is empty.
        /// </summary>
        protected override void RunMethod(bool isStart) =>
            Runs.Add($"{(isStart ? "start" : "change")}:{GameItem?.GetType().Name}{GameItem?.Number}");
    }

    private ItemView Load(Action<GameObject, ItemView> configure)
    {
        ItemView? view = null;
        _host.Load(new SceneFixture("Items", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 3;
            var holder = new GameObject("view");
            holder.SetActive(false);
            view = holder.AddComponent<ItemView>();
            // Runs before activation, so that the kind and the context are in place when the
            // creation hook reads them. The holder is passed too, for tests that need a further
            // component on it.
            configure(holder, view);
            holder.SetActive(true);
        }));
        _host.RunFrame();
        return view!;
    }

    /// <summary>
    /// The player view starts with player 0 and must ignore a change of level, hence the null.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Level, "start:Level1", "change:Level3")]
    [InlineData(GameItemType.Player, "start:Player0", null)]
    public void It_follows_the_selection_of_the_kind_set_in_its_data(GameItemType type, string atStart, string? afterLevelChange)
    {
        var view = Load((_, view) => view.GameItemType = type);

        Levels.SelectByNumber(3);

        string[] expected = afterLevelChange is null ? [atStart] : [atStart, afterLevelChange];
        Assert.Equal(expected, view.Runs);
    }

    [Fact]
    public void Destroyed_after_the_levels_manager_was_replaced_it_leaves_the_old_manager()
    {
        var view = Load((_, view) => view.GameItemType = GameItemType.Level);
        // Has to be kept before the replacement, since the Levels property returns the new manager
        // afterwards.
        var oldLevels = Levels;
        GameManager.Instance!.Levels = new LevelGameItemManager();

        EngineObject.DestroyImmediate(view.GameObject);
        // Would add "change:Level2" to the runs if the destroyed view were still subscribed.
        oldLevels.SelectByNumber(2);

        // Removing the last handler turns a delegate into null, so this shows that no subscriber
        // is left at all.
        Assert.Null(oldLevels.SelectionChangedCallback);
        Assert.Equal(["start:Level1"], view.Runs);
    }

    [Fact]
    public void A_reference_to_a_per_kind_context_takes_its_item_and_follows_its_selection()
    {
        var view = Load((holder, view) =>
        {
            // Added to the same inactive object, so the context and the view that refers to it
            // become active together.
            var levelContext = holder.AddComponent<LevelGameItemContext>();
            view.Context.ContextMode = GameItemContextMode.Reference;
            view.Context.ReferencedGameItemContextBase = levelContext;
            view.GameItemType = GameItemType.Level;
        });

        // The view has no selection mode of its own here; it must follow because the context it
        // refers to does.
        Levels.SelectByNumber(2);

        Assert.Equal(["start:Level1", "change:Level2"], view.Runs);
    }

    [Fact]
    public void Per_kind_contexts_resolve_against_the_game_managers_managers()
    {
        // The view itself does not matter here. It supplies an active object to which the contexts
        // are added.
        var view = Load((_, _) => { });
        var holder = view.GameObject;
        var gameManager = GameManager.Instance!;
        // Moves the selection away from level 1, so the level context must read the current
        // selection and not just the first item.
        Levels.SelectByNumber(2);

        Assert.Same(Levels.GetItem(2), holder.AddComponent<LevelGameItemContext>().GameItem);
        Assert.Same(gameManager.Players, holder.AddComponent<PlayerGameItemContext>().GetGameItemManager());
        Assert.Same(gameManager.Worlds, holder.AddComponent<WorldGameItemContext>().GetGameItemManager());
        Assert.Same(gameManager.Characters, holder.AddComponent<CharacterGameItemContext>().GetGameItemManager());
    }
}

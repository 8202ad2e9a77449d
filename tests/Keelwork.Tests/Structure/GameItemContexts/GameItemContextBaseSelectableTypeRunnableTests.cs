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
    private readonly FakeItemManager<Level> _levels = new(count: 3);
    private readonly FakeItemManager<World> _worlds = new(count: 2);

    private sealed class ItemView : GameItemContextBaseSelectableTypeRunnable
    {
        public List<string> Runs { get; } = [];

        protected override void RunMethod(bool isStart) =>
            Runs.Add($"{(isStart ? "start" : "change")}:{GameItem?.GetType().Name}{GameItem?.Number}");
    }

    private ItemView Load(Action<GameObject, ItemView> configure)
    {
        ItemView? view = null;
        _host.Load(new SceneFixture("Items", () =>
        {
            _host.Context.SetService<GameItemManagerCreator>(new FakeItemManagerCreator(_levels, _worlds));
            new GameObject("GameManager").AddComponent<GameManager>();
            var holder = new GameObject("view");
            holder.SetActive(false);
            view = holder.AddComponent<ItemView>();
            configure(holder, view);
            holder.SetActive(true);
        }));
        _host.RunFrame();
        return view!;
    }

    [Theory]
    [InlineData(GameItemType.Level, "start:Level1", "change:Level3")]
    [InlineData(GameItemType.World, "start:World1", null)]
    public void It_follows_the_selection_of_the_kind_set_in_its_data(GameItemType type, string atStart, string? afterLevelChange)
    {
        var view = Load((_, view) => view.GameItemType = type);

        _levels.SelectByNumber(3);

        string[] expected = afterLevelChange is null ? [atStart] : [atStart, afterLevelChange];
        Assert.Equal(expected, view.Runs);
    }

    [Fact]
    public void Destroyed_after_the_levels_manager_was_replaced_it_leaves_the_old_manager()
    {
        var view = Load((_, view) => view.GameItemType = GameItemType.Level);
        GameManager.Instance!.Levels = new FakeItemManager<Level>(count: 1);

        EngineObject.DestroyImmediate(view.GameObject);
        _levels.SelectByNumber(2);

        Assert.Equal(0, _levels.ListenerCount);
        Assert.Equal(["start:Level1"], view.Runs);
    }

    [Fact]
    public void A_reference_to_a_per_kind_context_takes_its_item_and_follows_its_selection()
    {
        var view = Load((holder, view) =>
        {
            var levelContext = holder.AddComponent<LevelGameItemContext>();
            view.Context.ContextMode = GameItemContextMode.Reference;
            view.Context.ReferencedGameItemContextBase = levelContext;
            view.GameItemType = GameItemType.Level;
        });

        _levels.SelectByNumber(2);

        Assert.Equal(["start:Level1", "change:Level2"], view.Runs);
    }

    [Fact]
    public void Per_kind_contexts_resolve_against_the_game_managers_managers()
    {
        var view = Load((_, _) => { });
        var holder = view.GameObject;
        _worlds.SelectByNumber(2);

        Assert.Same(_levels.GetItem(1), holder.AddComponent<LevelGameItemContext>().GameItem);
        Assert.Same(_worlds.GetItem(2), holder.AddComponent<WorldGameItemContext>().GameItem);
        Assert.Null(holder.AddComponent<PlayerGameItemContext>().GetGameItemManager());
        Assert.Null(holder.AddComponent<CharacterGameItemContext>().GetGameItemManager());
    }
}

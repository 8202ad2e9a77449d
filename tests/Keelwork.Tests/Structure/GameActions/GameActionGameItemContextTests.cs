/*
 * Checks how an action finds the game item it works on: the selected one, one given by number, or
 * one taken from a referenced context component. The constructor loads a scene with three levels,
 * and Make creates an action that tests read through GameItem without executing it. Items come
 * from the managers on GameManager.Instance, so swapping a manager there shows whether an action
 * looks again.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameActions;

public class GameActionGameItemContextTests
{
    public GameActionGameItemContextTests()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Items", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 3;
        }));
        host.RunFrame();
    }

    private static LevelGameItemManager Levels => GameManager.Instance!.Levels!;

    /// <summary>
    /// Execute is empty because only the item lookup inherited from the base class is under test.
    /// </summary>
    private sealed class ItemAction : GameActionGameItemContextSelectableType
    {
        protected override void Execute(bool isStart)
        {
        }
    }

    private static ItemAction Make(GameItemContextMode mode, int number = 0)
    {
        var action = GameAction.CreateInstance<ItemAction>();
        action.GameItemType = GameItemType.Level;
        action.Context.ContextMode = mode;
        action.Context.Number = number;
        return action;
    }

    /// <summary>
    /// Selected ignores the number 2 and gives level 1, then level 3 once the new manager is in
    /// place. ByNumber gives 2 both times.
    /// </summary>
    [Theory]
    [InlineData(GameItemContextMode.Selected, 1, 3)]
    [InlineData(GameItemContextMode.ByNumber, 2, 2)]
    public void Selected_items_are_resolved_on_every_read_and_numbered_ones_once(GameItemContextMode mode, int first, int afterManagerChange)
    {
        var action = Make(mode, number: 2);
        Assert.Equal(first, action.GameItem!.Number);

        // The replacement also holds levels 1 to 3 but has 3 selected, so a fresh lookup of the
        // selected item is visible in the number.
        var other = new LevelGameItemManager();
        other.Load(1, 3);
        other.SelectByNumber(3);
        GameManager.Instance!.Levels = other;

        Assert.Equal(afterManagerChange, action.GameItem!.Number);
        Assert.Equal(mode == GameItemContextMode.Selected, ReferenceEquals(other.GetItem(3), action.GameItem));
    }

    [Fact]
    public void Another_kind_resolves_against_its_own_manager()
    {
        var action = Make(GameItemContextMode.Selected);
        // Make sets the type to Level; changing it before the first read must send the lookup to
        // the player instead.
        action.GameItemType = GameItemType.Player;

        Assert.Same(GameManager.Instance!.Player, action.GameItem);
        Assert.NotNull(action.GameItem);
    }

    [Fact]
    public void Object_references_are_the_referenced_context_component()
    {
        var levelContext = new GameObject("context").AddComponent<LevelGameItemContext>();
        var action = Make(GameItemContextMode.Reference);

        action.SetObjectReferences([levelContext]);
        Assert.Same(levelContext, action.Context.ReferencedGameItemContextBase);
        Assert.Equal([levelContext], action.GetObjectReferences()!);
        Assert.Same(Levels.GetItem(1), action.GameItem);

        // A plain GameObject is not a context component, so the earlier reference is cleared
        // instead of being kept.
        action.SetObjectReferences([new GameObject("not a context")]);
        Assert.Null(action.Context.ReferencedGameItemContextBase);
    }
}

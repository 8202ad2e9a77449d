/*
 * Checks how a GameActionReference or GameConditionReference turns a class name, a JSON string and
 * a list of object references into an object. Some tests read ScriptableObject and others call
 * Resolve, and both are expected to give an instance of the named class. ConcreteClasses finds the
 * library's classes by reflection, so a concrete class added there becomes a test case by itself.
 * The remaining tests cover field values, object references, refused names and a class registered
 * through KnownTypes.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameActions.Hierarchy;
using Keelwork.Structure.GameActions.Players;
using Keelwork.Structure.GameConditions;
using Keelwork.Structure.GameConditions.Items;
using Keelwork.Structure.GameConditions.Players;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameConditions;

public class InlineClassesTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case works in the engine context that
    /// another one used.
    /// </summary>
    public InlineClassesTests() => EngineContext.Current = new EngineContext();

    public static TheoryData<Type> ConcreteClasses()
    {
        var data = new TheoryData<Type>();
        foreach (var type in typeof(GameAction).Assembly.GetTypes())
        {
            // Abstract classes are left out because they cannot be instantiated. The search covers
            // the assembly of GameAction, so conditions declared in this test project do not
            // become cases.
            if (!type.IsAbstract && (typeof(GameAction).IsAssignableFrom(type) || typeof(GameCondition).IsAssignableFrom(type)))
            {
                data.Add(type);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ConcreteClasses))]
    public void Every_action_and_condition_class_can_be_named_by_inline_data(Type type)
    {
        // The entry gets the name without its namespace. IsType below demands the exact type, so
        // two classes sharing a short name could not both pass.
        object? built = typeof(GameAction).IsAssignableFrom(type)
            ? new GameActionReference { ClassName = type.Name }.ScriptableObject
            : new GameConditionReference { ClassName = type.Name }.ScriptableObject;

        Assert.IsType(type, built);
    }

    [Fact]
    public void An_inline_condition_takes_its_fields_from_the_data_and_its_references_from_the_entry()
    {
        var context = new GameObject("context").AddComponent<LevelGameItemContext>();
        // Enum fields can be given as a number or as a name: _comparison 3 is read as
        // GreaterThanOrEqual here, and _gameItemType "Level" as GameItemType.Level below.
        var coins = new GameConditionReference
        {
            ClassName = nameof(GameConditionPlayerCoins),
            Data = """{ "_comparison": 3, "_value": 100 }""",
        };
        // The JSON carries only plain values. The component comes from ObjectReferences, whose
        // first entry must end up in _context.
        var matches = new GameConditionReference
        {
            ClassName = nameof(GameConditionGameItemMatchesGameItem),
            Data = """{ "_gameItemType": "Level", "_context": { "_contextMode": 3 }, "_secondContext": { "_contextMode": 1, "_number": 2 } }""",
            ObjectReferences = [context, null],
        };

        var player = Assert.IsType<GameConditionPlayerCoins>(coins.Resolve());
        var match = Assert.IsType<GameConditionGameItemMatchesGameItem>(matches.Resolve());

        Assert.Equal((ConditionHelper.Comparison.GreaterThanOrEqual, 100), (player.Comparison, player.Value));
        Assert.Equal(GameItemType.Level, match.GameItemType);
        Assert.Same(context, match.Context.ReferencedGameItemContextBase);
        Assert.Equal((GameItemContextMode.ByNumber, 2), (match.SecondContext.ContextMode, match.SecondContext.Number));
    }

    [Fact]
    public void An_inline_action_takes_its_fields_and_its_references()
    {
        var from = new GameObject("from");
        var to = new GameObject("to");
        var lives = new GameActionReference { ClassName = nameof(GameActionChangePlayerLives), Data = """{ "_amount": -3, "_delay": 0.5 }""" };
        // References are matched by position: the first entry lands in SwitchFrom and the second
        // in SwitchTo, so their order in the list matters.
        var swap = new GameActionReference
        {
            ClassName = nameof(GameActionSwapGameObjects),
            Data = """{ "_switchFromTargetType": 1, "_gameObjectToGameObjectAnimation": { "_animationMode": 1, "_transitionOrder": 1 } }""",
            ObjectReferences = [from, to],
        };

        var livesAction = Assert.IsType<GameActionChangePlayerLives>(lives.Resolve());
        var swapAction = Assert.IsType<GameActionSwapGameObjects>(swap.Resolve());

        Assert.Equal((-3, 0.5f), (livesAction.Amount, livesAction.Delay));
        Assert.Equal((GameActionTargetType.Specified, from, to), (swapAction.SwitchFromTargetType, swapAction.SwitchFrom, swapAction.SwitchTo));
        Assert.Equal(Keelwork.Display.Animation.SwapTransitionOrder.Parallel, swapAction.GameObjectToGameObjectAnimation.TransitionOrder);
    }

    /// <summary>
    /// Derives from GameCondition but is not passed to KnownTypes.Register, which shows that having
    /// the right base class is not enough to be named.
    /// </summary>
    private sealed class UnregisteredCondition : GameCondition
    {
        public override bool IsConditionMet() => true;
    }

    /// <summary>
    /// The namespace-qualified name is refused although GameConditionPlayerCoins alone is accepted,
    /// and GameActionEnableGameObject is refused because it is an action.
    /// </summary>
    [Theory]
    [InlineData(nameof(UnregisteredCondition))]
    [InlineData("System.IO.File")]
    [InlineData("Keelwork.Structure.GameConditions.Players.GameConditionPlayerCoins")]
    [InlineData(nameof(GameConditionInt))]
    [InlineData(nameof(GameActionEnableGameObject))]
    public void A_condition_entry_refuses_names_that_are_not_registered_conditions(string className)
    {
        var entry = new GameConditionReference { ClassName = className };

        Assert.Null(entry.ScriptableObject);
        // An entry that yields no condition does not block anything: a list holding just that
        // entry counts as met.
        Assert.True(ConditionHelper.AreAllConditionsMet([entry]));
    }

    [Theory]
    [InlineData(nameof(GameConditionPlayerCoins))]
    [InlineData(nameof(GameActionTarget))]
    [InlineData("Engine.Core.GameObject")]
    public void An_action_entry_refuses_names_that_are_not_registered_actions(string className)
    {
        Assert.Null(new GameActionReference { ClassName = className }.ScriptableObject);
    }

    [Fact]
    public void A_class_the_game_registers_itself_can_be_named_too()
    {
        // Must come before the name is resolved. The class lives in the test assembly, and
        // registering it is what makes its short name known.
        KnownTypes.Register<ScriptedCondition>();

        Assert.IsType<ScriptedCondition>(new GameConditionReference { ClassName = nameof(ScriptedCondition) }.ScriptableObject);
    }
}

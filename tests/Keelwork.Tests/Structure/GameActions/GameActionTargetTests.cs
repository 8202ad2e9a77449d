/*
 * Checks how an action's target is chosen from its target type: the owner's object, a specified
 * one, or the object in the invocation context. MarkTarget resolves its target on each run and
 * records the result, so the tests can inspect it afterwards. Other tests call ResolveTarget
 * directly for component targets, or pass object references in and out of an action.
 */
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.GameActions;

namespace Keelwork.Tests.Structure.GameActions;

public class GameActionTargetTests
{
    private readonly ActionStage _stage = new();

    private sealed class MarkTarget : GameActionTarget
    {
        /// <summary>
        /// Null results are recorded too, so Assert.Single proves both that the action ran exactly
        /// once and what it resolved.
        /// </summary>
        public List<GameObject?> Targets { get; } = [];

        protected override void Execute(bool isStart) =>
            Targets.Add(GameActionHelper.ResolveTarget(TargetType, this, Target, logWarning: true));
    }

    private sealed class Marker : Behaviour;

    /// <summary>
    /// The value 7 is not one of the named types. It must resolve to null and log the warning,
    /// which names the action and its owner; the other rows must not log it.
    /// </summary>
    [Theory]
    [InlineData(GameActionTargetType.ThisGameObject, "runner")]
    [InlineData(GameActionTargetType.Specified, "specified")]
    [InlineData(GameActionTargetType.CollidingGameObject, "colliding")]
    [InlineData((GameActionTargetType)7, null)]
    public void Each_target_type_picks_its_object(GameActionTargetType type, string? expected)
    {
        var action = GameAction.CreateInstance<MarkTarget>();
        action.TargetType = type;
        action.Target = new GameObject("specified");
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, _stage.Runner);

        GameActionHelper.ExecuteActions(list, false, new GameActionInvocationContext { CollidingObject = new GameObject("colliding") });

        Assert.Equal(expected, Assert.Single(action.Targets)?.Name);
        Assert.Equal(expected is null, _stage.Host.HasLogged(LogType.Warning, "No Target is specified for the action MarkTarget on runner"));
    }

    [Fact]
    public void The_colliding_target_of_a_run_not_caused_by_contact_is_none()
    {
        var action = GameAction.CreateInstance<MarkTarget>();
        action.TargetType = GameActionTargetType.CollidingGameObject;
        var list = ActionStage.ListOf(action);

        // This overload takes an owner in place of an invocation context, so there is no colliding
        // object to resolve.
        GameActionHelper.ExecuteActions(list, isStart: false, owner: _stage.Runner);

        Assert.Null(Assert.Single(action.Targets));
    }

    [Theory]
    [InlineData(GameActionTargetType.ThisGameObject, "runner")]
    [InlineData(GameActionTargetType.Specified, "specified")]
    [InlineData(GameActionTargetType.CollidingGameObject, "colliding")]
    public void A_component_target_is_the_component_on_the_chosen_object(GameActionTargetType type, string expected)
    {
        // All three objects carry a Marker, so the name of the found object shows which one was
        // chosen. Passing a Marker as the specified target also makes ResolveTarget look for that
        // component type.
        _stage.Runner.GameObject.AddComponent<Marker>();
        var colliding = new GameObject("colliding");
        colliding.AddComponent<Marker>();
        var specified = new GameObject("specified").AddComponent<Marker>();
        var action = GameAction.CreateInstance<MarkTarget>();
        action.Initialise(_stage.Runner);
        action.InvocationContext = new GameActionInvocationContext { CollidingObject = colliding };

        var found = GameActionHelper.ResolveTarget(type, action, specified, logWarning: false);

        Assert.Equal(expected, found?.GameObject.Name);
    }

    [Fact]
    public void A_component_target_on_an_object_without_that_component_is_none()
    {
        var action = GameAction.CreateInstance<MarkTarget>();
        action.Initialise(_stage.Runner);

        // The type argument is written out because null gives the compiler nothing to infer it
        // from. The runner has no Marker, so the result is null.
        Assert.Null(GameActionHelper.ResolveTarget<Marker>(GameActionTargetType.ThisGameObject, action, null, logWarning: false));
    }

    [Fact]
    public void Object_references_are_the_target_alone()
    {
        var first = new GameObject("first");
        var action = GameAction.CreateInstance<MarkTarget>();
        action.Target = first;

        // Only a list with exactly one entry changes the target here. Two entries or a null list
        // leave first in place.
        action.SetObjectReferences([new GameObject("a"), new GameObject("b")]);
        Assert.Same(first, action.Target);
        action.SetObjectReferences(null);
        Assert.Same(first, action.Target);
        Assert.Equal([first], action.GetObjectReferences()!);

        // A single entry of the wrong type clears the target, as does a single null entry below.
        // The valid reference in between restores it, so the second clearing is a real change.
        action.SetObjectReferences([GameAction.CreateInstance<MarkTarget>()]);
        Assert.Null(action.Target);

        action.SetObjectReferences([first]);
        Assert.Same(first, action.Target);
        action.SetObjectReferences([null]);
        Assert.Null(action.Target);
    }
}

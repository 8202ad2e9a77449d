using Engine.Core;
using Engine.Diagnostics;

namespace Keelwork.Structure.GameActions;

/// <summary>Initialises and executes lists of actions, and resolves the target object of an action.</summary>
public static class GameActionHelper
{
    public static GameObject? ResolveTarget(GameActionTargetType type, GameAction action, GameObject? specified, bool logWarning)
    {
        ArgumentNullException.ThrowIfNull(action);
        switch (type)
        {
            case GameActionTargetType.CollidingGameObject:
                return action.InvocationContext?.CollidingObject;
            case GameActionTargetType.Specified:
                return specified;
            case GameActionTargetType.ThisGameObject:
                return action.Owner.IsAlive() ? action.Owner.GameObject : null;
            default:
                if (logWarning)
                {
                    LogNoTarget(action);
                }

                return null;
        }
    }

    /// <summary>The same choice for a component: the <typeparamref name="T"/> on the owner's or the colliding object.</summary>
    public static T? ResolveTarget<T>(GameActionTargetType type, GameAction action, T? specified, bool logWarning)
        where T : Component
    {
        if (type == GameActionTargetType.Specified)
        {
            return specified;
        }

        var target = ResolveTarget(type, action, specified?.GameObject, logWarning);
        return target.IsAlive() ? target.GetComponent<T>() : null;
    }

    /// <summary>Logs "No Target is specified for the action {0} on {1}"; the actions that need a target use it too.</summary>
    public static void LogNoTarget(GameAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        string ownerName = action.Owner.IsAlive() ? action.Owner.GameObject.Name : string.Empty;
        Log.Warning($"No Target is specified for the action {action.GetType().Name} on {ownerName}");
    }

    public static void InitialiseActions(IReadOnlyList<GameActionReference>? references, Behaviour owner)
    {
        if (references is null)
        {
            return;
        }

        for (int i = 0; i < references.Count; i++)
        {
            var action = references[i]?.Resolve();
            if (action.IsAlive())
            {
                action.Initialise(owner);
            }
        }
    }

    public static void ExecuteActions(IReadOnlyList<GameActionReference>? references, bool isStart, Behaviour? owner = null) =>
        ExecuteActions(references, isStart, new GameActionInvocationContext(), owner);

    /// <summary>Executes every action in list order with one shared context; unset entries are skipped.</summary>
    /// <remarks>
    /// An action that has no live owner yet (a list run on enable, before its runner started) is first initialised
    /// with <paramref name="owner"/>, so that its delay and its own-object target work from the first run.
    /// </remarks>
    public static void ExecuteActions(
        IReadOnlyList<GameActionReference>? references, bool isStart, GameActionInvocationContext context, Behaviour? owner = null)
    {
        if (references is null)
        {
            return;
        }

        for (int i = 0; i < references.Count; i++)
        {
            var action = references[i]?.Resolve();
            if (!action.IsAlive())
            {
                continue;
            }

            if (owner is not null && !action.Owner.IsAlive())
            {
                action.Initialise(owner);
            }

            action.InvocationContext = context;
            action.ExecuteNow(isStart);
        }
    }
}

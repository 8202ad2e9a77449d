using Engine.Core;
using Engine.Mathematics;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameConditions;

namespace Keelwork.Core.Helpers;

/// <summary>Compares game numbers with designer numbers, and initialises, watches and combines condition lists.</summary>
public static class ConditionHelper
{
    /// <summary>How a value from the game is compared with the reference set in the data.</summary>
    public enum Comparison
    {
        LessThan = 0,
        LessThanOrEqual = 1,
        Equal = 2,
        GreaterThanOrEqual = 3,
        GreaterThan = 4,
        NotEqual = 5,
    }

    // A list is re-evaluated on the per-frame message whatever it holds.
    private static readonly Type[] ListenerMessageTypes = [typeof(PerFrameMessage)];

    public static bool Compare(int value, Comparison comparison, int reference) => comparison switch
    {
        Comparison.LessThan => value < reference,
        Comparison.LessThanOrEqual => value <= reference,
        Comparison.Equal => value == reference,
        Comparison.GreaterThanOrEqual => value >= reference,
        Comparison.GreaterThan => value > reference,
        Comparison.NotEqual => value != reference,
        _ => throw new ArgumentOutOfRangeException(nameof(comparison), comparison, "Not a comparison."),
    };

    /// <summary>Exact for the orderings; equality and inequality allow a relative tolerance.</summary>
    public static bool Compare(float value, Comparison comparison, float reference) => comparison switch
    {
        Comparison.LessThan => value < reference,
        Comparison.LessThanOrEqual => value <= reference,
        Comparison.Equal => MathUtil.Approximately(value, reference),
        Comparison.GreaterThanOrEqual => value >= reference,
        Comparison.GreaterThan => value > reference,
        Comparison.NotEqual => !MathUtil.Approximately(value, reference),
        _ => throw new ArgumentOutOfRangeException(nameof(comparison), comparison, "Not a comparison."),
    };

    /// <summary>Initialises every condition of the list with the owner; entries without a condition are skipped.</summary>
    public static void InitialiseConditions(IReadOnlyList<GameConditionReference>? conditions, Component owner)
    {
        if (conditions is null)
        {
            return;
        }

        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i]?.Resolve();
            if (condition.IsAlive())
            {
                condition.Initialise(owner);
            }
        }
    }

    /// <summary>The message classes on whose delivery a list is worth re-evaluating: the per-frame message.</summary>
    public static Type[] GetListenerMessageTypes(IReadOnlyList<GameConditionReference>? conditions) => [.. ListenerMessageTypes];

    public static void AddListeners(IReadOnlyList<GameConditionReference>? conditions, MessageHandler handler)
    {
        foreach (var type in ListenerMessageTypes)
        {
            GameManager.SafeAddListener(type, handler);
        }
    }

    public static void RemoveListeners(IReadOnlyList<GameConditionReference>? conditions, MessageHandler handler)
    {
        foreach (var type in ListenerMessageTypes)
        {
            GameManager.SafeRemoveListener(type, handler);
        }
    }

    /// <summary>The AND of every condition, each asked in list order even after one said no; true for an empty list.</summary>
    /// <remarks>An entry without a condition (an unset asset, a class that cannot be built) is skipped.</remarks>
    public static bool AreAllConditionsMet(IReadOnlyList<GameConditionReference>? conditions)
    {
        bool result = true;
        if (conditions is null)
        {
            return result;
        }

        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i]?.Resolve();
            if (condition.IsAlive())
            {
                result &= condition.IsConditionMet();
            }
        }

        return result;
    }
}

/*
 * Gives tests a condition with a fixed answer: Entry wraps the result of Make as a direct
 * reference, so no class name is looked up, and IsConditionMet counts its calls.
 */
using Keelwork.Structure.GameConditions;

namespace Keelwork.Tests.Structure.GameConditions;

/// <summary>A condition whose answer the test sets, counting how often it was asked.</summary>
public sealed class ScriptedCondition : GameCondition
{
    public bool Answer { get; set; }

    public int Asked { get; private set; }

    public int Initialised { get; private set; }

    public static GameConditionReference Entry(bool answer) =>
        new() { IsReference = true, ScriptableObjectReference = Make(answer) };

    public static ScriptedCondition Make(bool answer)
    {
        var condition = CreateInstance<ScriptedCondition>();
        condition.Answer = answer;
        return condition;
    }

    public override bool IsConditionMet()
    {
        Asked++;
        return Answer;
    }

    /// <summary>
    /// Counts runs of the hook, so a repeated initialisation shows up as 2.
    /// </summary>
    protected override void OnInitialise() => Initialised++;
}

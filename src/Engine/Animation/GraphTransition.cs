/*
 * Copies the timing and flags of an `AnimatorTransition` once, at construction, so later changes
 * to that transition do not show here; the conditions array is shared with the caller.
 */
namespace Engine.Animation;

/// <summary>A transition with its destination and parameters resolved to indices.</summary>
internal sealed class GraphTransition(AnimatorTransition transition, int to, GraphCondition[] conditions)
{
    public int To { get; } = to;

    public GraphCondition[] Conditions { get; } = conditions;

    public bool HasExitTime { get; } = transition.HasExitTime;

    public float ExitTime { get; } = transition.ExitTime;

    /// <summary>
    /// Negative durations become 0, so -0.5 is stored as 0 and 0.25 stays; NaN passes through.
    /// </summary>
    public float Duration { get; } = Math.Max(0f, transition.Duration);

    public bool Interruptible { get; } = transition.Interruptible;

    public bool CanTransitionToSelf { get; } = transition.CanTransitionToSelf;
}

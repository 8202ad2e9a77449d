namespace Engine.Animation;

/// <summary>A way from a state (or from any state) to <see cref="To"/>, blended over <see cref="Duration"/> seconds.</summary>
/// <remarks>
/// It fires when every condition holds and, with an exit time, once the state has played that far (normalised).
/// A transition with neither never fires. An interruptible transition gives way, while it blends, to another
/// that fires from the any state or from its destination.
/// </remarks>
[Serializable]
public sealed class AnimatorTransition
{
    public string To = string.Empty;

    public List<AnimatorCondition> Conditions = [];

    public bool HasExitTime;

    public float ExitTime = 1f;

    public float Duration;

    public bool Interruptible;

    /// <summary>For any-state transitions: whether they may restart the state that already plays.</summary>
    public bool CanTransitionToSelf;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode = AnimatorConditionMode.If, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition { Parameter = parameter, Mode = mode, Threshold = threshold });
        return this;
    }

    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition Over(float seconds, bool interruptible = false)
    {
        Duration = seconds;
        Interruptible = interruptible;
        return this;
    }

    public AnimatorTransition AllowingSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }
}

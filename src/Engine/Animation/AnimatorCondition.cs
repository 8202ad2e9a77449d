namespace Engine.Animation;

/// <summary>One test on a parameter; a transition fires only when all of its conditions hold.</summary>
[Serializable]
public sealed class AnimatorCondition
{
    public string Parameter = string.Empty;

    public AnimatorConditionMode Mode;

    public float Threshold;
}

namespace Engine.Animation;

/// <summary>A named state of a controller: the clip it plays, at what speed, and the ways out of it.</summary>
[Serializable]
public sealed class AnimatorState
{
    public string Name = string.Empty;

    public AnimationClip? Clip;

    public float Speed = 1f;

    public StateLoopMode LoopMode;

    public List<AnimatorTransition> Transitions = [];

    public AnimatorTransition AddTransition(string to)
    {
        var transition = new AnimatorTransition { To = to };
        Transitions.Add(transition);
        return transition;
    }
}

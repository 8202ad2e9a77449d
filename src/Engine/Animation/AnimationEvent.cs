namespace Engine.Animation;

/// <summary>A call at a time of a clip: the public method of that name on the animated object's components.</summary>
/// <remarks>The method takes nothing, or the one argument that <see cref="Parameter"/> names.</remarks>
[Serializable]
public sealed class AnimationEvent
{
    public float Time;

    public string FunctionName = string.Empty;

    public AnimationEventParameter Parameter;

    public string StringParameter = string.Empty;

    public int IntParameter;

    public float FloatParameter;
}

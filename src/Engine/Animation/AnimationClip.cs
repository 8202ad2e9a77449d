using Engine.Assets;

namespace Engine.Animation;

/// <summary>Curves on properties and calls at times, played by an <see cref="Animator"/> state or a <see cref="LegacyAnimation"/>.</summary>
/// <remarks>Built in code through the Add methods, or read from JSON as a data asset.</remarks>
public sealed class AnimationClip : DataAsset
{
    /// <summary>Seconds from start to end.</summary>
    public float Length = 1f;

    public bool Loop;

    public List<ClipCurve> Curves = [];

    public List<AnimationEvent> Events = [];

    private readonly OnceLog _errors = new();

    public AnimationClip()
    {
    }

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>Logs an error about this clip the first time only; for clips played without a controller.</summary>
    internal void ReportOnce(string problem) => _errors.Report($"Animation clip '{Name}'", problem);

    public AnimationClip AddCurve(string path, string property, AnimationCurve curve)
    {
        Curves.Add(new ClipCurve(path, property, curve));
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName)
    {
        Events.Add(new AnimationEvent { Time = time, FunctionName = functionName });
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, string argument)
    {
        Events.Add(new AnimationEvent { Time = time, FunctionName = functionName, Parameter = AnimationEventParameter.String, StringParameter = argument });
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, int argument)
    {
        Events.Add(new AnimationEvent { Time = time, FunctionName = functionName, Parameter = AnimationEventParameter.Int, IntParameter = argument });
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, float argument)
    {
        Events.Add(new AnimationEvent { Time = time, FunctionName = functionName, Parameter = AnimationEventParameter.Float, FloatParameter = argument });
        return this;
    }
}

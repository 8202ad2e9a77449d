namespace Engine.Animation;

/// <summary>One point of an <see cref="AnimationCurve"/>: its value at a time and the slopes on either side.</summary>
/// <remarks>Plain fields, so that curves read from and write to JSON as they stand.</remarks>
public record struct Keyframe
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }
}

namespace Engine.Animation;

/// <summary>One point of an <see cref="AnimationCurve"/>: its value at a time and the slopes on either side.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

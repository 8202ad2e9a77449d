namespace Engine.Audio;

/// <summary>Conversions between decibels and linear gain as the mixer applies them.</summary>
public static class Decibels
{
    /// <summary>At or below this level a parameter is silent.</summary>
    public const float Silence = -80f;

    public const float Max = 20f;

    /// <summary>Any value into the mixer's range: non-finite values (the log of a zero volume) are silence.</summary>
    public static float Clamp(float decibels) =>
        float.IsFinite(decibels) ? Math.Clamp(decibels, Silence, Max) : Silence;

    public static float ToGain(float decibels)
    {
        float clamped = Clamp(decibels);
        return clamped <= Silence ? 0f : MathF.Pow(10f, clamped / 20f);
    }
}

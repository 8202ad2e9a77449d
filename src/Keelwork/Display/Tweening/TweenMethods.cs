using Engine.Mathematics;

namespace Keelwork.Display.Tweening;

/// <summary>The easing equations in their (start, end, value) form, and the lookup from a <see cref="TweenType"/>.</summary>
/// <remarks>The delegates are made once, so looking one up on the per-frame path allocates nothing.</remarks>
public static partial class TweenMethods
{
    // Indexed by the TweenType value; entry 0 (none) stays empty.
    private static readonly EasingFunction?[] Functions =
    [
        null,
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
    ];

    /// <summary>The function named like the tween type; none for <see cref="TweenType.none"/>, <see cref="TweenType.AnimationCurve"/> and unknown values.</summary>
    public static EasingFunction? GetTweenFunction(TweenType type)
    {
        int index = (int)type;
        return index > 0 && index < Functions.Length ? Functions[index] : null;
    }

    public static float linear(float start, float end, float value) => MathUtil.Lerp(start, end, value);

    /// <summary>Interpolates angles in degrees the shorter way round, across 0/360 where that is shorter.</summary>
    public static float clerp(float start, float end, float value)
    {
        float difference = end - start;
        if (difference < -180f)
        {
            return start + ((360f - start + end) * value);
        }

        if (difference > 180f)
        {
            return start - ((360f - end + start) * value);
        }

        return start + (difference * value);
    }

    /// <summary>A decaying oscillation that is 0 at both ends.</summary>
    public static float punch(float amplitude, float value)
    {
        if (value == 0f || value == 1f)
        {
            return 0f;
        }

        const float period = 0.3f;
        return amplitude * MathF.Pow(2f, -10f * value) * MathF.Sin(value * (2f * MathF.PI) / period);
    }
}

using Engine.Serialization;

namespace Engine.Animation;

/// <summary>A value over time through keyframes, cubic Hermite between neighbours and held flat beyond the ends.</summary>
[Serializable]
public sealed class AnimationCurve : IAfterLoad
{
    private const float StepWidth = 1e-4f;

    [SerializeField]
    private List<Keyframe> _keys = [];

    public AnimationCurve()
    {
    }

    /// <summary>A curve through <paramref name="keys"/>, which are kept sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys.AddRange(keys);
        SortKeys();
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>A straight line from (<paramref name="timeStart"/>, <paramref name="valueStart"/>) to (<paramref name="timeEnd"/>, <paramref name="valueEnd"/>).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Holds <paramref name="before"/> until <paramref name="time"/> and <paramref name="after"/> from just after it: for flags.</summary>
    public static AnimationCurve Step(float time, float before, float after) =>
        new(new Keyframe(time, before), new Keyframe(time + StepWidth, after));

    void IAfterLoad.OnAfterLoad() => SortKeys();

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (int i = 1; i < _keys.Count; i++)
        {
            var right = _keys[i];
            if (time <= right.Time)
            {
                return Hermite(_keys[i - 1], right, time);
            }
        }

        return _keys[^1].Value;
    }

    private void SortKeys() => _keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));

    private static float Hermite(Keyframe left, Keyframe right, float time)
    {
        float span = right.Time - left.Time;
        if (span <= 0f)
        {
            return right.Value;
        }

        float t = (time - left.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        return (((2f * t3) - (3f * t2) + 1f) * left.Value)
            + ((t3 - (2f * t2) + t) * span * left.OutTangent)
            + (((-2f * t3) + (3f * t2)) * right.Value)
            + ((t3 - t2) * span * right.InTangent);
    }
}

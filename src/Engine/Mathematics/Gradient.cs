using Engine.Serialization;

namespace Engine.Mathematics;

/// <summary>Colours along 0 to 1, blended linearly between stops and held beyond the first and the last.</summary>
[Serializable]
public sealed class Gradient
{
    [SerializeField]
    private List<GradientColorKey> _keys = [];

    public Gradient()
    {
    }

    /// <summary>A gradient through <paramref name="keys"/>, which are kept sorted by time.</summary>
    public Gradient(params GradientColorKey[] keys) => SetKeys(keys);

    public IReadOnlyList<GradientColorKey> Keys => _keys;

    /// <summary>A blend from <paramref name="from"/> at 0 to <paramref name="to"/> at 1.</summary>
    public static Gradient Between(Color from, Color to) => new(new GradientColorKey(from, 0f), new GradientColorKey(to, 1f));

    public void SetKeys(params GradientColorKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys.Clear();
        _keys.AddRange(keys);
        _keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The colour at <paramref name="time"/>; white for a gradient without stops.</summary>
    public Color Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return Color.White;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Color;
        }

        for (int i = 1; i < _keys.Count; i++)
        {
            var right = _keys[i];
            if (time <= right.Time)
            {
                var left = _keys[i - 1];
                float span = right.Time - left.Time;
                return span <= 0f ? right.Color : Color.Lerp(left.Color, right.Color, (time - left.Time) / span);
            }
        }

        return _keys[^1].Color;
    }
}

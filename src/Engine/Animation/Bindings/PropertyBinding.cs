namespace Engine.Animation.Bindings;

/// <summary>One animated property of one object, resolved once; clips add weighted values and a flush writes their blend.</summary>
/// <remarks>A property that only one of two blended clips animates takes that clip's value alone.</remarks>
internal abstract class PropertyBinding
{
    private float _sum;
    private float _weight;
    private bool _pending;

    /// <summary>Adds a weighted value; answers whether this is the first value since the last flush.</summary>
    public bool Accumulate(float value, float weight)
    {
        bool first = !_pending;
        _pending = true;
        _sum += value * weight;
        _weight += weight;
        return first;
    }

    public void Flush()
    {
        if (_weight > 0f)
        {
            Write(_sum / _weight);
        }

        _sum = 0f;
        _weight = 0f;
        _pending = false;
    }

    public abstract void Write(float value);
}

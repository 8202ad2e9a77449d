namespace Engine.Physics;

/// <summary>The names of the 32 object layers of one context; unnamed layers have the empty name.</summary>
public sealed class LayerNames
{
    public const int Count = 32;

    private readonly string[] _names = new string[Count];

    public LayerNames()
    {
        Array.Fill(_names, string.Empty);
        _names[0] = "Default";
        _names[1] = "TransparentFX";
        _names[Physics.IgnoreRaycastLayer] = "Ignore Raycast";
        _names[4] = "Water";
        _names[5] = "UI";
    }

    /// <summary>The layer's name; a layer outside 0 to 31 reads as unnamed.</summary>
    public string this[int layer]
    {
        get => layer is >= 0 and < Count ? _names[layer] : string.Empty;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
            _names[layer] = value ?? string.Empty;
        }
    }

    /// <summary>The lowest layer with that exact name, or -1; the empty name is never found.</summary>
    public int IndexOf(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        for (int layer = 0; layer < Count; layer++)
        {
            if (string.Equals(_names[layer], name, StringComparison.Ordinal))
            {
                return layer;
            }
        }

        return -1;
    }
}

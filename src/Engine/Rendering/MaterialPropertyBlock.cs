using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Named values that override one renderer's material without changing the material, so other renderers that
/// share it keep their look. A renderer keeps a copy of the block it is given.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public bool IsEmpty => _floats.Count == 0 && _colors.Count == 0 && _textures.Count == 0;

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public bool HasColor(string name) => _colors.ContainsKey(name);

    public bool HasTexture(string name) => _textures.ContainsKey(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => _colors[name] = value;

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.Clear);

    public void SetTexture(string name, Texture2D? texture) => _textures[name] = texture;

    public Texture2D? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void Clear()
    {
        _floats.Clear();
        _colors.Clear();
        _textures.Clear();
    }

    /// <summary>Makes this block hold exactly the values of <paramref name="source"/>.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (ReferenceEquals(source, this))
        {
            return;
        }

        Clear();
        foreach (var (name, value) in source._floats)
        {
            _floats[name] = value;
        }

        foreach (var (name, value) in source._colors)
        {
            _colors[name] = value;
        }

        foreach (var (name, value) in source._textures)
        {
            _textures[name] = value;
        }
    }
}

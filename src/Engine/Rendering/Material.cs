using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// How a renderer colours its surface: a tint, a main texture with its offset and scale, the shader the backend
/// should pick and named float, colour and texture values that shaders read.
/// </summary>
/// <remarks>
/// <see cref="Color"/> and <see cref="MainTexture"/> are the named properties <see cref="ColorProperty"/> and
/// <see cref="MainTextureProperty"/>, so either way of reaching them sees the same value.
/// </remarks>
public sealed class Material : NamedObject
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string DefaultShaderName = "Standard";

    private readonly MaterialPropertyBlock _values = new();
    private readonly Dictionary<string, TextureTransform> _textureTransforms;

    public Material(string shaderName = DefaultShaderName)
    {
        ShaderName = shaderName;
        _values.SetColor(ColorProperty, Color.White);
        _textureTransforms = new(StringComparer.Ordinal);
    }

    /// <summary>A copy of <paramref name="other"/>: same shader and values, textures shared.</summary>
    public Material(Material other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        ShaderName = other.ShaderName;
        _values.CopyFrom(other._values);
        _textureTransforms = new(other._textureTransforms, StringComparer.Ordinal);
    }

    /// <summary>The name of the shader the backend draws with; it falls back to its own default for names it does not know.</summary>
    public string ShaderName { get; set; }

    /// <summary>The tint, alpha included; white unless set.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    /// <summary>Whether a float, colour or texture of that name was set.</summary>
    public bool HasProperty(string name) => _values.HasFloat(name) || _values.HasColor(name) || _values.HasTexture(name);

    public void SetFloat(string name, float value) => _values.SetFloat(name, value);

    /// <summary>The float of that name, 0 when none was set.</summary>
    public float GetFloat(string name) => _values.GetFloat(name);

    public void SetColor(string name, Color value) => _values.SetColor(name, value);

    /// <summary>The colour of that name, transparent black when none was set.</summary>
    public Color GetColor(string name) => _values.GetColor(name);

    public void SetTexture(string name, Texture2D? texture) => _values.SetTexture(name, texture);

    public Texture2D? GetTexture(string name) => _values.GetTexture(name);

    public void SetTextureOffset(string name, Vector2 offset) => _textureTransforms[name] = TransformOf(name) with { Offset = offset };

    /// <summary>The texture's offset in texture coordinates, zero unless set.</summary>
    public Vector2 GetTextureOffset(string name) => TransformOf(name).Offset;

    public void SetTextureScale(string name, Vector2 scale) => _textureTransforms[name] = TransformOf(name) with { Scale = scale };

    /// <summary>The texture's tiling, one unless set.</summary>
    public Vector2 GetTextureScale(string name) => TransformOf(name).Scale;

    private TextureTransform TransformOf(string name) =>
        _textureTransforms.TryGetValue(name, out var transform) ? transform : new TextureTransform(Vector2.Zero, Vector2.One);

    private readonly record struct TextureTransform(Vector2 Offset, Vector2 Scale);
}

namespace Engine.Rendering;

/// <summary>The special shaders the running backend can draw with; without a window there are none.</summary>
/// <remarks>The window host adds its shaders once it has made them, before any scene loads.</remarks>
public sealed class ShaderSupport
{
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public void Add(string shaderName)
    {
        ArgumentException.ThrowIfNullOrEmpty(shaderName);
        _names.Add(shaderName);
    }

    public bool IsSupported(string shaderName) => _names.Contains(shaderName);
}

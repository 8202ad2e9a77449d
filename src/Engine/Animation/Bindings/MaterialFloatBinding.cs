using Engine.Rendering;

namespace Engine.Animation.Bindings;

/// <summary>A named float of a renderer's own material.</summary>
internal sealed class MaterialFloatBinding(Material material, string name) : PropertyBinding
{
    public override void Write(float value) => material.SetFloat(name, value);
}

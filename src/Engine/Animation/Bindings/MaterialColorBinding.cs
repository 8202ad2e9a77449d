using Engine.Rendering;

namespace Engine.Animation.Bindings;

/// <summary>One channel of the main colour of a renderer's own material.</summary>
internal sealed class MaterialColorBinding(Material material, int channel) : PropertyBinding
{
    public override void Write(float value) => material.Color = Axes.With(material.Color, channel, value);
}

using Engine.Core;
using Engine.UI;

namespace Engine.Animation.Bindings;

/// <summary>One channel of a UI graphic's colour: an image's or a text's.</summary>
internal sealed class GraphicColorBinding(Graphic graphic, int channel) : PropertyBinding
{
    public override void Write(float value)
    {
        if (graphic.IsAlive())
        {
            graphic.Color = Axes.With(graphic.Color, channel, value);
        }
    }
}

using Engine.Mathematics;
using Engine.UI;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Colours the image on its object from the gradient, at where one counter of its item stands between its bounds.</summary>
public class SetImageColorFromCounter : SetFromCounterGradient<Image>
{
    protected override void ApplyColour(Image target, Color colour) => target.Color = colour;
}

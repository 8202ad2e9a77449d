using Engine.Mathematics;
using Engine.UI;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Colours the text on its object from the gradient, at where one counter of its item stands between its bounds.</summary>
public class SetTextColorFromCounter : SetFromCounterGradient<Text>
{
    protected override void ApplyColour(Text target, Color colour) => target.Color = colour;
}

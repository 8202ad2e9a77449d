using Engine.Mathematics;
using Engine.Rendering;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Colours the sprite renderer on its object from the gradient, at where one counter of its item stands between its bounds.</summary>
public class SetSpriteRendererColorFromCounter : SetFromCounterGradient<SpriteRenderer>
{
    protected override void ApplyColour(SpriteRenderer target, Color colour) => target.Color = colour;
}

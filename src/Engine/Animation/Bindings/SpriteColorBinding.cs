/*
 * Puts one blended channel into a sprite renderer's colour, reading the current colour first so
 * the other channels survive.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation.Bindings;

/// <summary>One channel of a sprite renderer's colour.</summary>
internal sealed class SpriteColorBinding(SpriteRenderer sprite, int channel) : PropertyBinding
{
    public override void Write(float value)
    {
        if (sprite.IsAlive())
        {
            sprite.Color = Axes.With(sprite.Color, channel, value);
        }
    }
}

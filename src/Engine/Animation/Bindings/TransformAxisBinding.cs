/*
 * Writes a blended value into one component of a living transform's local position or scale.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Animation.Bindings;

/// <summary>One axis of a transform's local position or local scale.</summary>
internal sealed class TransformAxisBinding(Transform transform, bool scale, int axis) : PropertyBinding
{
    public override void Write(float value)
    {
        if (!transform.IsAlive())
        {
            return;
        }

        // Read afresh on each write, because sibling axis bindings may just have changed the other
        // components.
        var vector = scale ? transform.LocalScale : transform.LocalPosition;
        vector = Axes.With(vector, axis, value);
        if (scale)
        {
            transform.LocalScale = vector;
        }
        else
        {
            transform.LocalPosition = vector;
        }
    }
}

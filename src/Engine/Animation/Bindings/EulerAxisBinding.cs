using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Animation.Bindings;

/// <summary>One axis of a transform's local rotation in Euler degrees.</summary>
/// <remarks>The axes of one transform share their angles, so a turn past 180 degrees is not folded back by a round trip through the rotation.</remarks>
internal sealed class EulerAxisBinding(Transform transform, EulerAngles angles, int axis) : PropertyBinding
{
    public override void Write(float value)
    {
        if (!transform.IsAlive())
        {
            return;
        }

        angles.Value = Axes.With(angles.Value, axis, value);
        transform.LocalRotation = Rotation.Euler(angles.Value);
    }
}

/*
 * Passes the blended value on to a canvas group's alpha while the group is alive.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.Animation.Bindings;

internal sealed class CanvasGroupAlphaBinding(CanvasGroup group) : PropertyBinding
{
    public override void Write(float value)
    {
        if (group.IsAlive())
        {
            group.Alpha = value;
        }
    }
}

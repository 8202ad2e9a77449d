/*
 * Moves the target in the coordinate space chosen at construction, with GetCurrent and Write
 * picking the same property so that values read back can be written again. The base class blends
 * the vectors and calls Write on each progress change.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Moves the target: its world or local position, or the anchored position of its UI rectangle (x and y).</summary>
public sealed class TransitionStepMove : TransitionStepVector3
{
    public TransitionStepMove(
        GameObject target,
        Vector3? startValue = null,
        Vector3? endValue = null,
        CoordinateSpace coordinateSpace = CoordinateSpace.Global,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode)
    {
        // Set before Initialise, because GetCurrent picks the property to read by it; otherwise
        // the original value would be taken in the base constructor's default, Global.
        CoordinateSpace = coordinateSpace;
        Initialise(startValue, endValue);
    }

    public override Vector3 GetCurrent()
    {
        var transform = Target!.Transform;
        return CoordinateSpace switch
        {
            CoordinateSpace.Global => transform.Position,
            CoordinateSpace.Local => transform.LocalPosition,
            _ => new Vector3(RectTransform.Of(Target).AnchoredPosition, 0f),
        };
    }

    protected override void Write(Vector3 value)
    {
        var transform = Target!.Transform;
        switch (CoordinateSpace)
        {
            case CoordinateSpace.Global:
                transform.Position = value;
                break;
            case CoordinateSpace.Local:
                transform.LocalPosition = value;
                break;
            default:
                // Drops z, which GetCurrent reports as 0 for this space.
                RectTransform.Of(Target).AnchoredPosition = new Vector2(value.X, value.Y);
                break;
        }
    }
}

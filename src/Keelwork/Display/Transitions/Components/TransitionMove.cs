/*
 * Moves an object between configured positions and the one recorded at set-up. One coordinate
 * space serves for recording the original and for making the step, so the configured positions
 * must be given in that space too.
 */
using System.Numerics;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Moves its target in from a start position to where it was, and out to an end position.</summary>
public sealed class TransitionMove : TransitionGameObjectBase
{
    public CoordinateSpace MoveMode;

    public MoveInSettings InConfig = new();

    public MoveOutSettings OutConfig = new();

    private Vector3 _originalPosition;

    /// <summary>
    /// Any mode other than Global or Local falls back to the anchored position.
    /// </summary>
    private CoordinateSpace Space => MoveMode is CoordinateSpace.Global or CoordinateSpace.Local ? MoveMode : CoordinateSpace.AnchoredPosition;

    /// <summary>
    /// A temporary step reads the position, so the original is in the same space the animating step
    /// will use.
    /// </summary>
    protected override void SetupInitialState() => _originalPosition = new TransitionStepMove(TargetObject, coordinateSpace: Space).OriginalValue;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepMove(TargetObject, coordinateSpace: Space);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        RunIn(step, Resolve(InConfig.StartPositionType, InConfig.StartPosition), _originalPosition);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        RunOut(step, Resolve(OutConfig.EndPositionType, OutConfig.EndPosition));
    }

    /// <summary>
    /// Delta counts from the original position, for the out end as well: original (2, 0, 0) with
    /// (0, 5, 0) gives (2, 5, 0), while other types give (0, 5, 0) as it stands.
    /// </summary>
    private Vector3 Resolve(PositionType type, Vector3 position) => type == PositionType.Delta ? _originalPosition + position : position;

    [Serializable]
    public sealed class MoveInSettings
    {
        public PositionType StartPositionType;

        public Vector3 StartPosition;
    }

    [Serializable]
    public sealed class MoveOutSettings
    {
        public PositionType EndPositionType;

        public Vector3 EndPosition;
    }
}

/*
 * Moves an object between its recorded world position and the positions of other objects. Each
 * set-up asks Towards for the far end of the move, which mixes the other object's coordinates with
 * the object's own, axis by axis. The other object's position is read at set-up, so its later
 * movement does not change the values given to the step.
 */
using System.Numerics;
using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Moves its target in from another object's position and out to another's, on the chosen axes only (world space).</summary>
public sealed class TransitionMoveTraget : TransitionGameObjectBase
{
    public MoveInSettings MoveInConfig = new();

    public MoveOutSettings MoveOutConfig = new();

    private Vector3 _originalPosition;

    protected override void SetupInitialState() => _originalPosition = TargetObject.Transform.Position;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepMove(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        var config = MoveInConfig;
        // Axes not chosen start at the original coordinate, which is also their end, so they do
        // not move.
        RunIn(step, Towards(_originalPosition, config.StartTarget, config.MoveX, config.MoveY, config.MoveZ), _originalPosition);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        var config = MoveOutConfig;
        // Uses the present position, not the original, because the out step also starts there;
        // axes not chosen then keep equal start and end values.
        RunOut(step, Towards(TargetObject.Transform.Position, config.EndTarget, config.MoveX, config.MoveY, config.MoveZ));
    }

    // Takes the other object's coordinate on each chosen axis; without another object the position stays.
    private static Vector3 Towards(Vector3 position, GameObject? other, bool moveX, bool moveY, bool moveZ)
    {
        if (!other.IsAlive())
        {
            return position;
        }

        var target = other.Transform.Position;
        // With position (1, 2, 3), target (9, 8, 7) and only moveX set, the result is (9, 2, 3).
        return new Vector3(moveX ? target.X : position.X, moveY ? target.Y : position.Y, moveZ ? target.Z : position.Z);
    }

    [Serializable]
    public sealed class MoveInSettings
    {
        public GameObject? StartTarget;

        public bool MoveX = true;

        public bool MoveY = true;

        public bool MoveZ = true;
    }

    [Serializable]
    public sealed class MoveOutSettings
    {
        public GameObject? EndTarget;

        public bool MoveX = true;

        public bool MoveY = true;

        public bool MoveZ = true;
    }
}

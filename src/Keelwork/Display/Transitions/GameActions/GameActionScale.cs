using System.Numerics;
using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Scales the target from a start to an end scale.</summary>
public sealed class GameActionScale : GameActionTransitionGameObjectBase
{
    public Vector3 StartScale;

    public Vector3 EndScale = Vector3.One;

    protected override TransitionStep CreateTransitionStep(GameObject target) => new TransitionStepScale(target, StartScale, EndScale);
}

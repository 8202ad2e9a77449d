using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Fades the target from a start to an end transparency.</summary>
public sealed class GameActionFade : GameActionTransitionGameObjectBase
{
    public float StartTransparency;

    public float EndTransparency = 1f;

    protected override TransitionStep CreateTransitionStep(GameObject target) => new TransitionStepFade(target, StartTransparency, EndTransparency);
}

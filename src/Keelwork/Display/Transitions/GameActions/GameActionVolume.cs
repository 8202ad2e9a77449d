using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Changes the volume of the target's audio sources from a start to an end volume.</summary>
public sealed class GameActionVolume : GameActionTransitionGameObjectBase
{
    public float StartVolume;

    public float EndVolume = 1f;

    protected override TransitionStep CreateTransitionStep(GameObject target) => new TransitionStepVolume(target, StartVolume, EndVolume);
}

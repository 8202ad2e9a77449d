using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>The base of actions that fade or wipe the whole screen on the controller's shared overlay, optionally changing scene.</summary>
public abstract class GameActionTransitionScreenBase : GameActionTransitionBase
{
    public TransitionDirection TransitionDirection;

    public SceneChangeMode SceneChangeMode;

    public string? SceneToLoad;

    /// <summary>The screen step of the kind, with its texture, colour and mask set.</summary>
    protected abstract TransitionStepScreen CreateScreenStep();

    protected sealed override TransitionStep? CreateTransitionStep()
    {
        var step = CreateScreenStep();
        bool isIn = TransitionDirection == TransitionDirection.In;
        step.StartValue = isIn ? 1f : 0f;
        step.EndValue = isIn ? 0f : 1f;
        step.SceneChangeMode = SceneChangeMode;
        step.SceneToLoad = SceneToLoad;
        return step;
    }
}

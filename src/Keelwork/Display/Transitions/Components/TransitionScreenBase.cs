using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>A transition over the whole screen on the controller's shared overlay: in uncovers it (1 to 0), out covers it (0 to 1).</summary>
public abstract class TransitionScreenBase : TransitionBase
{
    /// <summary>Whether the out transition changes scene itself, and to which scene.</summary>
    public abstract SceneChangeMode OutSceneChangeMode { get; }

    public abstract string? OutSceneToLoad { get; }

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        var screen = (TransitionStepScreen)step;
        screen.StartValue = 1f;
        screen.EndValue = 0f;
        screen.SceneChangeMode = SceneChangeMode.None;
        screen.SceneToLoad = null;
        ConfigureIn(screen);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        var screen = (TransitionStepScreen)step;
        screen.StartValue = 0f;
        screen.EndValue = 1f;
        screen.SkipOnCrossTransition = false;
        screen.SceneChangeMode = OutSceneChangeMode;
        screen.SceneToLoad = OutSceneToLoad;
        ConfigureOut(screen);
    }

    /// <summary>Applies the in settings of the kind: texture, colour, mask and whether to skip during a cross transition.</summary>
    protected abstract void ConfigureIn(TransitionStepScreen step);

    /// <summary>Applies the out settings of the kind: texture, colour and mask.</summary>
    protected abstract void ConfigureOut(TransitionStepScreen step);
}

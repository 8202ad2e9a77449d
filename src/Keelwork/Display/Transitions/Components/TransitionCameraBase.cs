using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>A fade or wipe of what a camera shows: in uncovers it (1 to 0), out covers it (0 to 1).</summary>
/// <remarks>
/// The engine has no camera post-processing, so the effect is drawn on the controller's full-screen overlays,
/// covering the whole screen rather than the camera's part of it.
/// </remarks>
public abstract class TransitionCameraBase : TransitionBase
{
    /// <summary>Whether the camera stops drawing the effect while it is idle (fully clear).</summary>
    public bool SkipIdleRendering;

    /// <summary>The camera on this component's object, if any.</summary>
    public Camera? Camera => GetComponent<Camera>();

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        var screen = (TransitionStepScreen)step;
        screen.StartValue = 1f;
        screen.EndValue = 0f;
        Configure(screen, isIn: true);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        var screen = (TransitionStepScreen)step;
        screen.StartValue = 0f;
        screen.EndValue = 1f;
        Configure(screen, isIn: false);
    }

    /// <summary>Applies one direction's texture, colour and mask to the step.</summary>
    protected abstract void Configure(TransitionStepScreen step, bool isIn);
}

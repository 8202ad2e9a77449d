/*
 * Gives a camera fade its texture and colour; the base class has already put the timing, callbacks
 * and the 1 to 0 or 0 to 1 range on the step when it calls Configure.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Fades the camera's picture from a colour or texture (in) and to it (out).</summary>
public sealed class FadeCamera : TransitionCameraBase
{
    public CameraFadeSettings InConfig = new();

    public CameraFadeSettings OutConfig = new();

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScreenFade();

    protected override void Configure(TransitionStepScreen step, bool isIn)
    {
        var settings = isIn ? InConfig : OutConfig;
        // Both directions share one step, so a null texture is written too, replacing the other
        // direction's.
        step.Texture = settings.Texture;
        step.Color = settings.Color;
    }

    [Serializable]
    public sealed class CameraFadeSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;
    }
}

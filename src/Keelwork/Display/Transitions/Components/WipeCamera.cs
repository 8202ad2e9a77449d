using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Wipes the camera's picture through a mask from a colour or texture (in) and to it (out).</summary>
/// <remarks>No backend offers the camera wipe shader, so set-up says so once and the screen's wipe overlay stands in.</remarks>
public sealed class WipeCamera : TransitionCameraBase
{
    public CameraWipeSettings InConfig = new();

    public CameraWipeSettings OutConfig = new();

    protected override void SetupInitialState() => Log.Warning("WipeCamera: Shader is not found or supported on this platform.");

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScreenWipe();

    protected override void Configure(TransitionStepScreen step, bool isIn)
    {
        var settings = isIn ? InConfig : OutConfig;
        ((TransitionStepScreenWipe)step).SetWipe(settings.Texture, settings.Color, settings.MaskTexture, settings.InvertMask, settings.Softness);
    }

    [Serializable]
    public sealed class CameraWipeSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;

        public Texture2D? MaskTexture;

        public bool InvertMask;

        public float Softness;
    }
}

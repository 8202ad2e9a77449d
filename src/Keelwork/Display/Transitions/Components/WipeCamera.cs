using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Wipes the camera's picture through a mask from a colour or texture (in) and to it (out).</summary>
/// <remarks>The wipe is drawn on the screen's wipe overlay; where the backend has no wipe shader (no window), set-up says so once.</remarks>
public sealed class WipeCamera : TransitionCameraBase
{
    public CameraWipeSettings InConfig = new();

    public CameraWipeSettings OutConfig = new();

    protected override void SetupInitialState()
    {
        if (!EngineContext.Current.Service<ShaderSupport>().IsSupported(WipeMaterial.ShaderName))
        {
            Log.Warning("WipeCamera: Shader is not found or supported on this platform.");
        }
    }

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

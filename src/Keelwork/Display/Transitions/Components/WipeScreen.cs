using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Wipes the whole screen through a mask from a colour or texture (in) and to it (out), optionally changing scene.</summary>
public sealed class WipeScreen : TransitionScreenBase
{
    public InSettings InConfig = new();

    public OutSettings OutConfig = new();

    public override SceneChangeMode OutSceneChangeMode => OutConfig.SceneChangeMode;

    public override string? OutSceneToLoad => OutConfig.SceneToLoad;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScreenWipe();

    protected override void ConfigureIn(TransitionStepScreen step)
    {
        var wipe = (TransitionStepScreenWipe)step;
        wipe.Texture = InConfig.Texture;
        wipe.Color = InConfig.Color;
        wipe.MaskTexture = InConfig.MaskTexture;
        wipe.InvertMask = InConfig.InvertMask;
        wipe.Softness = InConfig.Softness;
        wipe.SkipOnCrossTransition = InConfig.SkipOnCrossTransition;
    }

    protected override void ConfigureOut(TransitionStepScreen step)
    {
        var wipe = (TransitionStepScreenWipe)step;
        wipe.Texture = OutConfig.Texture;
        wipe.Color = OutConfig.Color;
        wipe.MaskTexture = OutConfig.MaskTexture;
        wipe.InvertMask = OutConfig.InvertMask;
        wipe.Softness = OutConfig.Softness;
    }

    [Serializable]
    public sealed class InSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;

        public Texture2D? MaskTexture;

        public bool InvertMask;

        public float Softness;

        public bool SkipOnCrossTransition;
    }

    [Serializable]
    public sealed class OutSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;

        public Texture2D? MaskTexture;

        public bool InvertMask;

        public float Softness;

        public SceneChangeMode SceneChangeMode;

        public string? SceneToLoad;
    }
}

/*
 * Supplies the screen transition base with a wipe step and fills it from one of two settings
 * objects, depending on direction. CreateTransitionStep fixes the concrete step type, and both
 * configure methods rely on it when they cast. Scene changes belong to the out direction alone:
 * the two overrides read them from OutConfig at each access.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Wipes the whole screen through a mask from a colour or texture (in) and to it (out), optionally changing scene.</summary>
public sealed class WipeScreen : TransitionScreenBase
{
    public InSettings InConfig = new();

    public OutSettings OutConfig = new();

    /// <summary>
    /// Unset, this is None (0), so wiping out changes no scene by default.
    /// </summary>
    public override SceneChangeMode OutSceneChangeMode => OutConfig.SceneChangeMode;

    public override string? OutSceneToLoad => OutConfig.SceneToLoad;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScreenWipe();

    protected override void ConfigureIn(TransitionStepScreen step)
    {
        // The cast holds only while CreateTransitionStep returns a TransitionStepScreenWipe;
        // another step type would throw here.
        var wipe = (TransitionStepScreenWipe)step;
        wipe.SetWipe(InConfig.Texture, InConfig.Color, InConfig.MaskTexture, InConfig.InvertMask, InConfig.Softness);
        // SetWipe has no parameter for this flag, and only the in settings carry it, so it is set
        // separately.
        wipe.SkipOnCrossTransition = InConfig.SkipOnCrossTransition;
    }

    protected override void ConfigureOut(TransitionStepScreen step)
    {
        ((TransitionStepScreenWipe)step).SetWipe(OutConfig.Texture, OutConfig.Color, OutConfig.MaskTexture, OutConfig.InvertMask, OutConfig.Softness);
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

/*
 * Supplies the texture, colour and scene change of a full-screen fade. The base class sets the
 * value range and the scene fields, then calls ConfigureIn or ConfigureOut to finish the same
 * re-used step.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Fades the whole screen from a colour or texture (in) and to it (out), optionally changing scene.</summary>
public sealed class FadeScreen : TransitionScreenBase
{
    public InSettings InConfig = new();

    public OutSettings OutConfig = new();

    /// <summary>
    /// Read by the base during out set-up only; in set-up writes None, so a scene change left on
    /// the step by an out run does not carry over.
    /// </summary>
    public override SceneChangeMode OutSceneChangeMode => OutConfig.SceneChangeMode;

    public override string? OutSceneToLoad => OutConfig.SceneToLoad;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScreenFade();

    protected override void ConfigureIn(TransitionStepScreen step)
    {
        step.Texture = InConfig.Texture;
        step.Color = InConfig.Color;
        // Written on each in set-up because out set-up resets it to false on the shared step.
        step.SkipOnCrossTransition = InConfig.SkipOnCrossTransition;
    }

    protected override void ConfigureOut(TransitionStepScreen step)
    {
        step.Texture = OutConfig.Texture;
        step.Color = OutConfig.Color;
    }

    [Serializable]
    public sealed class InSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;

        public bool SkipOnCrossTransition;
    }

    [Serializable]
    public sealed class OutSettings
    {
        public Texture2D? Texture;

        public Color Color = Color.Black;

        public SceneChangeMode SceneChangeMode;

        public string? SceneToLoad;
    }
}

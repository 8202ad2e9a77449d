using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Wipes the whole screen to or from a colour or texture through a mask.</summary>
public sealed class GameActionWipeScreen : GameActionTransitionScreenBase
{
    public Texture2D? Texture;

    public Color Color = Color.Black;

    public Texture2D? MaskTexture;

    public bool InvertMask;

    public float Softness;

    protected override TransitionStepScreen CreateScreenStep() => new TransitionStepScreenWipe
    {
        Texture = Texture,
        Color = Color,
        MaskTexture = MaskTexture,
        InvertMask = InvertMask,
        Softness = Softness,
    };
}

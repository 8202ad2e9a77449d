using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Fades the whole screen to or from a colour or texture.</summary>
public sealed class GameActionFadeScreen : GameActionTransitionScreenBase
{
    public Texture2D? Texture;

    public Color Color = Color.Black;

    protected override TransitionStepScreen CreateScreenStep() => new TransitionStepScreenFade { Texture = Texture, Color = Color };
}

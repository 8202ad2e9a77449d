using Engine.Core;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Screens;

/// <summary>Skips the screen fader's wait when the player clicks or presses any key.</summary>
public sealed class SkipOnAnyInput : Behaviour
{
    public SceneScreenFader? Fader;

    private bool _skipped;

    protected override void Update()
    {
        if (_skipped || !Fader.IsAlive() || !AnyInput())
        {
            return;
        }

        _skipped = true;
        Fader.SkipFade();
    }

    private static bool AnyInput() => EngineInput.AnyKeyDown || EngineInput.GetMouseButtonDown(0) || EngineInput.GetMouseButtonDown(1);
}

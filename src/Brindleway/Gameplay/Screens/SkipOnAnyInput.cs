using Engine.Core;
using Engine.Input;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Screens;

/// <summary>Skips the screen fader's wait when the player clicks or presses any key.</summary>
public sealed class SkipOnAnyInput : Behaviour
{
    private static readonly Key[] s_keys = Enum.GetValues<Key>();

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

    private static bool AnyInput()
    {
        if (EngineInput.GetMouseButtonDown(0) || EngineInput.GetMouseButtonDown(1))
        {
            return true;
        }

        foreach (var key in s_keys)
        {
            if (EngineInput.GetKeyDown(key))
            {
                return true;
            }
        }

        return false;
    }
}

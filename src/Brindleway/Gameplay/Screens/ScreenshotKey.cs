using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Screens;

/// <summary>F12 saves the next drawn frame as "screenshot-N.png" in the game's data folder, numbered from 1 in each run.</summary>
public sealed class ScreenshotKey : Behaviour
{
    public const Key CaptureKey = Key.F12;

    private int _taken;

    protected override void Update()
    {
        if (!EngineInput.GetKeyDown(CaptureKey))
        {
            return;
        }

        _taken++;
        string file = $"screenshot-{_taken.ToString(CultureInfo.InvariantCulture)}.png";
        EngineContext.Current.Service<ScreenCaptureRequests>().Request(Path.Combine(Application.PersistentDataPath, file));
    }
}

using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Screens;

/// <summary>F12 saves the next drawn frame as "screenshot-N.png" in the game's data folder, N one past the highest already there.</summary>
public sealed class ScreenshotKey : Behaviour
{
    public const Key CaptureKey = Key.F12;

    private const string Prefix = "screenshot-";
    private const string Extension = ".png";

    // The file of a request appears only once a frame is drawn, so the folder alone cannot tell the next number.
    private long _next = 1;

    protected override void Update()
    {
        if (!EngineInput.GetKeyDown(CaptureKey))
        {
            return;
        }

        string folder = Application.PersistentDataPath;
        long number = Math.Max(_next, HighestNumberIn(folder) + 1);
        _next = number + 1;
        string file = Prefix + number.ToString(CultureInfo.InvariantCulture) + Extension;
        EngineContext.Current.Service<ScreenCaptureRequests>().Request(Path.Combine(folder, file));
    }

    private static long HighestNumberIn(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return 0;
        }

        long highest = 0;
        foreach (string path in Directory.EnumerateFiles(folder, Prefix + "*" + Extension))
        {
            string name = Path.GetFileName(path);
            if (long.TryParse(name.AsSpan(Prefix.Length, name.Length - Prefix.Length - Extension.Length), NumberStyles.None, CultureInfo.InvariantCulture, out long number))
            {
                highest = Math.Max(highest, number);
            }
        }

        return highest;
    }
}

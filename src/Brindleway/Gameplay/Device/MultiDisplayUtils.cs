using Engine.Core;
using Engine.Platform;

namespace Brindleway.Gameplay.Device;

/// <summary>Tells the screenshot capture whether the game draws on more than one display.</summary>
public sealed class MultiDisplayUtils : Behaviour
{
    /// <summary>False with one display (or none); otherwise whether any display after the first is active.</summary>
    public static bool IsMultiDisplay()
    {
        var displays = Screen.Displays;
        for (int i = 1; i < displays.Count; i++)
        {
            if (displays[i].IsActive)
            {
                return true;
            }
        }

        return false;
    }
}

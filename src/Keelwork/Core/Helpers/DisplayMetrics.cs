using Engine.Mathematics;
using Engine.Platform;

namespace Keelwork.Core.Helpers;

/// <summary>The physical size of the screen, with a default density when the platform reports none.</summary>
public static class DisplayMetrics
{
    public const float DefaultDpi = 160f;

    public static bool HasDpi() => !MathUtil.Approximately(Screen.Dpi, 0f);

    public static float Dpi() => HasDpi() ? Screen.Dpi : DefaultDpi;

    public static float HeightInInches() => Screen.Height / Dpi();

    public static float WidthInInches() => Screen.Width / Dpi();
}

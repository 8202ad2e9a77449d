/*
 * Forwards each read to the ScreenState service of whichever engine context is current, and holds
 * nothing itself.
 */
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Platform;

/// <summary>The current context's screen; see <see cref="ScreenState"/>.</summary>
public static class Screen
{
    private static ScreenState State => EngineContext.Current.Service<ScreenState>();

    /// <summary>
    /// Handlers attach to the ScreenState of the context current at that moment, so unsubscribe
    /// under the same context or the handler stays attached.
    /// </summary>
    public static event Action<int, int>? ResolutionChanged
    {
        add => State.ResolutionChanged += value;
        remove => State.ResolutionChanged -= value;
    }

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static float Dpi => State.Dpi;

    public static Rect SafeArea => State.SafeArea;

    public static IReadOnlyList<DisplaySize> Displays => State.Displays;

    public static DeviceOrientation Orientation => State.Orientation;
}

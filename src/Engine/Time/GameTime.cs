using Engine.Core;

namespace Engine.Time;

/// <summary>Game time of the current context: scaled and unscaled clocks, frame count and time scale.</summary>
public static class GameTime
{
    private static TimeState State => EngineContext.Current.Service<TimeState>();

    public static float Time => (float)State.Time;

    public static float UnscaledTime => (float)State.UnscaledTime;

    public static float DeltaTime => State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    public static float FixedDeltaTime
    {
        get => State.FixedDeltaTime;
        set => State.FixedDeltaTime = value;
    }

    public static float FixedTime => (float)State.FixedTime;

    /// <summary>Whether a fixed step, with its physics and contacts, is running now.</summary>
    public static bool InFixedStep => State.InFixedStep;

    public static int FrameCount => State.FrameCount;

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }
}

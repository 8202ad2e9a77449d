namespace Engine.Time;

/// <summary>The clocks of one engine context, advanced only by the host: nothing here reads the wall clock.</summary>
public sealed class TimeState
{
    private const int MaxFixedStepsPerFrame = 8;

    private double _fixedAccumulator;
    private float _timeScale = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled time of the current or last fixed step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Whether a fixed step, with its physics and contacts, is running now.</summary>
    public bool InFixedStep { get; private set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void Advance(float unscaledSeconds)
    {
        float delta = Math.Max(0f, unscaledSeconds);
        FrameCount++;
        UnscaledDeltaTime = delta;
        UnscaledTime += delta;
        DeltaTime = delta * _timeScale;
        Time += DeltaTime;
        _fixedAccumulator += DeltaTime;
    }

    /// <summary>How many fixed steps this frame runs; none while the time scale is 0.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0f)
        {
            return 0;
        }

        int steps = 0;
        while (_fixedAccumulator >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FixedDeltaTime;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame)
        {
            // A long stall must not turn into a burst of catch-up steps on every later frame.
            _fixedAccumulator = 0;
        }

        return steps;
    }

    internal void BeginFixedStep()
    {
        FixedTime += FixedDeltaTime;
        InFixedStep = true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}

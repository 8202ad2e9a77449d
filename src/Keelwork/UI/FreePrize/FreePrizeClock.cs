using Engine.Core;
using Engine.Time;

namespace Keelwork.UI.FreePrize;

/// <summary>The free prize's idea of now: a calendar time that never runs backwards.</summary>
/// <remarks>
/// It looks at the device clock only when synchronised (at set-up and when the application resumes) and takes the
/// device's time only when that is later than the time it already has; between synchronisations it advances with the
/// engine's unscaled time. Setting the device clock back therefore never brings a prize closer, so it cannot be used
/// to collect one prize after another; moving it forward counts like time spent away, which a device cannot tell apart.
/// </remarks>
public sealed class FreePrizeClock
{
    private readonly IUtcClock _device;
    private DateTime _anchor = DateTime.MinValue;
    private double _anchorEngineSeconds;

    public FreePrizeClock(IUtcClock device)
    {
        _device = device;
        Synchronise(DateTime.MinValue);
    }

    public DateTime UtcNow => FreePrizeTimes.AddSeconds(_anchor, EngineSeconds - _anchorEngineSeconds);

    private static double EngineSeconds => EngineContext.Current.Service<TimeState>().UnscaledTime;

    /// <summary>Moves now to the device's time, or to <paramref name="earliest"/>, when either is later than now.</summary>
    public void Synchronise(DateTime earliest)
    {
        var now = UtcNow;
        if (earliest > now)
        {
            now = earliest;
        }

        var device = _device.UtcNow.ToUniversalTime();
        if (device > now)
        {
            now = device;
        }

        _anchor = now;
        _anchorEngineSeconds = EngineSeconds;
    }
}

using System.Globalization;
using Engine.Core;
using Engine.Platform;
using Engine.Time;
using Engine.UI;
using Keelwork.UI.Localisation;

namespace Brindleway.Gameplay.Advertising;

/// <summary>The full-screen card of a local rewarded break: it counts down, and only a break watched to the end pays.</summary>
/// <remarks>
/// Runs on unscaled time, so a paused game still counts down. Reaching zero closes the card and calls the reward
/// once; Close (Escape presses it) closes it early and pays nothing. The countdown text changes once a second.
/// </remarks>
public sealed class RewardedBreakCard : Behaviour
{
    public const float Seconds = 5f;

    public const string CountdownKey = "Break.Countdown";

    public Text? countdown;

    private Action? _completed;

    private float _remaining = Seconds;

    private int _shown = -1;

    public float Remaining => _remaining;

    /// <summary>What the card pays when the countdown ends; called at most once.</summary>
    public void Begin(Action completed)
    {
        _completed = completed;
        _remaining = Seconds;
        ShowCountdown();
        Signals.Signal("panel " + GameObject.Name);
    }

    /// <summary>Closes the card before its end: the reward is not paid.</summary>
    public void Close()
    {
        _completed = null;
        End();
    }

    protected override void Update()
    {
        _remaining -= GameTime.UnscaledDeltaTime;
        if (_remaining > 0f)
        {
            ShowCountdown();
            return;
        }

        var completed = _completed;
        _completed = null;
        End();
        completed?.Invoke();
    }

    private static ReadySignals Signals => EngineContext.Current.Service<ReadySignals>();

    private void End()
    {
        Destroy(GameObject);
        Signals.Signal("closed " + GameObject.Name);
    }

    private void ShowCountdown()
    {
        int seconds = (int)MathF.Ceiling(_remaining);
        if (seconds == _shown || !countdown.IsAlive())
        {
            return;
        }

        _shown = seconds;
        string number = seconds.ToString(CultureInfo.InvariantCulture);
        countdown.Value = GlobalLocalisation.FormatText(CountdownKey, number) ?? number;
    }
}

namespace Engine.Platform;

/// <summary>
/// The running application of one engine context: quit requests, focus and pause, and facts about the
/// device. The host raises the events as they happen; the game reads them through <see cref="Application"/>.
/// </summary>
public sealed partial class ApplicationState
{
    private bool _quittingRaised;

    /// <summary>Raised once, when the host starts shutting the game down.</summary>
    public event Action? Quitting;

    /// <summary>Raised with the new value when the game is paused or resumed by the system.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised with the new value when the game window gains or loses focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Set by <see cref="Quit"/>; the host reads it and shuts down at the end of the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Asks the host to quit; the host decides when, so nothing is raised here.</summary>
    public void Quit() => IsQuitRequested = true;

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Raises <see cref="Quitting"/>; later calls do nothing.</summary>
    public void NotifyQuitting()
    {
        if (_quittingRaised)
        {
            return;
        }

        _quittingRaised = true;
        Quitting?.Invoke();
    }
}

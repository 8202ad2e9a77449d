namespace Engine.Platform;

/// <summary>
/// Moments when the game is ready for whatever drives it from outside: a scene on screen, a dialog open, a screenshot
/// written. Each signal is one short line such as "scene Menu".
/// </summary>
/// <remarks>The window host writes them to a file when asked to (window tests wait on it instead of sleeping).</remarks>
public sealed class ReadySignals
{
    /// <summary>Raised with each signal's line, as it happens.</summary>
    public event Action<string>? Signalled;

    public void Signal(string line) => Signalled?.Invoke(line);
}

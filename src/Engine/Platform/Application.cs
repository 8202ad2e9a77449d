/*
 * Forwards each member to the application state of the current engine context and stores nothing
 * itself. Because that state is looked up on each access, values, events and calls follow
 * whichever context is current at that moment.
 */
using Engine.Core;

namespace Engine.Platform;

/// <summary>The current context's application; see <see cref="ApplicationState"/>.</summary>
public static class Application
{
    private static ApplicationState State => EngineContext.Current.Service<ApplicationState>();

    public static event Action? Quitting
    {
        // Subscribes on the state that is current now. Removal looks the state up again, so a
        // handler has to be removed while the same context is current.
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static event Action<bool>? PauseChanged
    {
        add => State.PauseChanged += value;
        remove => State.PauseChanged -= value;
    }

    public static event Action<bool>? FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    public static bool IsQuitRequested => State.IsQuitRequested;

    public static bool IsFocused => State.IsFocused;

    public static bool IsPaused => State.IsPaused;

    public static bool IsDevelopmentBuild => State.IsDevelopmentBuild;

    public static string PersistentDataPath => State.PersistentDataPath;

    public static PlayerPlatform Platform => State.Platform;

    public static string SystemLanguage => State.SystemLanguage;

    public static void Quit() => State.Quit();

    /// <inheritdoc cref="ApplicationState.OpenUrl"/>
    public static bool OpenUrl(string? url) => State.OpenUrl(url);
}

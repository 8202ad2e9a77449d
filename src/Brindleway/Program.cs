using Brindleway.Scenes;
using Engine.Core;
using Engine.Platform;
using Engine.Preferences;
using Engine.Raylib;

namespace Brindleway;

/// <summary>Starts the game: opens the window on the first scene of <see cref="GameScenes"/>.</summary>
public static class Program
{
    public static int Main()
    {
        var context = EngineContext.Current;
        var preferences = PreferenceStore.OpenFile(PreferenceStore.DefaultFilePath());
        context.SetService(preferences);
        context.Service<ApplicationState>().Quitting += preferences.Save;
        var options = HostOptions.FromEnvironment(Environment.GetEnvironmentVariable, Console.Error);
        return new RaylibHost(options).Run(GameScenes.BuildList());
    }
}

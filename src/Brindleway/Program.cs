using Brindleway.Scenes;
using Engine.Core;
using Engine.Platform;
using Engine.Preferences;
using Engine.Raylib;
using Engine.Resources;

namespace Brindleway;

/// <summary>Starts the game: reads resources beside the program, keeps progress in the player's preference file and opens the window on the first scene of <see cref="GameScenes"/>.</summary>
public static class Program
{
    public const string MeasureSceneVariable = "BRINDLEWAY_MEASURE_SCENE";

    public static int Main()
    {
        var context = EngineContext.Current;
        context.Service<ResourceLibrary>().Folder = Path.Combine(AppContext.BaseDirectory, "Resources");
        var preferences = PreferenceStore.OpenFile(PreferenceStore.DefaultFilePath());
        context.SetService(preferences);
        context.Service<ApplicationState>().Quitting += preferences.Save;
        var options = HostOptions.FromEnvironment(Environment.GetEnvironmentVariable, Console.Error);

        // The measuring mode opens one scene straight after boot and draws as fast as it can.
        string? measured = Environment.GetEnvironmentVariable(MeasureSceneVariable);
        if (!string.IsNullOrWhiteSpace(measured))
        {
            return new RaylibHost(options with { TargetFps = 0 }).Run(GameScenes.BuildList(measured));
        }

        return new RaylibHost(options).Run(GameScenes.BuildList());
    }
}

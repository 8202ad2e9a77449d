using System.Globalization;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Preferences;
using Engine.Raylib;
using Engine.Resources;

namespace Brindleway;

/// <summary>Starts the game: reads resources beside the program, keeps progress in the player's preference file and opens the window on the first scene of <see cref="GameScenes"/>.</summary>
public static class Program
{
    public const string MeasureSceneVariable = "BRINDLEWAY_MEASURE_SCENE";

    /// <summary>A window size such as "1600x900", for looking at the screens at other sizes and shapes.</summary>
    public const string WindowSizeVariable = "BRINDLEWAY_WINDOW_SIZE";

    public const int MinimumWindowSide = 200;

    public static int Main()
    {
        var context = EngineContext.Current;
#if DEBUG
        context.Service<ApplicationState>().IsDevelopmentBuild = true;
#endif
        var resources = context.Service<ResourceLibrary>();
        BuiltInLoaders.AddTo(resources);
        resources.Folder = Path.Combine(AppContext.BaseDirectory, "Resources");
        var preferences = PreferenceStore.OpenFile(PreferenceStore.DefaultFilePath());
        context.SetService(preferences);
        context.Service<ApplicationState>().Quitting += preferences.Save;
        var options = WithWindowSize(HostOptions.FromEnvironment(Environment.GetEnvironmentVariable, Console.Error), Environment.GetEnvironmentVariable(WindowSizeVariable));

        // The measuring mode opens one scene straight after boot and draws as fast as it can.
        string? measured = Environment.GetEnvironmentVariable(MeasureSceneVariable);
        if (!string.IsNullOrWhiteSpace(measured))
        {
            return new RaylibHost(options with { TargetFps = 0 }).Run(GameScenes.BuildList(measured));
        }

        return new RaylibHost(options).Run(GameScenes.BuildList());
    }

    /// <summary>The options with the window size <paramref name="size"/> names as "WIDTHxHEIGHT"; a missing or malformed size keeps them as they are.</summary>
    public static HostOptions WithWindowSize(HostOptions options, string? size)
    {
        if (string.IsNullOrWhiteSpace(size))
        {
            return options;
        }

        string[] parts = size.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width >= MinimumWindowSide && height >= MinimumWindowSide)
        {
            return options with { Width = width, Height = height };
        }

        Console.Error.WriteLine($"{WindowSizeVariable} must read like 1600x900, each side at least {MinimumWindowSide}; \"{size}\" is ignored.");
        return options;
    }
}

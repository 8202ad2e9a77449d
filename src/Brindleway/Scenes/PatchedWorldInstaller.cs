/*
 * Turns a patch bundle's scene description into a playable world in two phases. Install first
 * checks the description against the worlds the game manager holds, and ReadAssets collects the
 * world's item, level items and layouts in a list without touching shared state. Only a complete
 * list lets Install register the assets, add the world, put the level scenes on the build list
 * through AddScene and send the ready signal. The game manager must already have its worlds when
 * Install is called.
 */
using System.Globalization;
using Brindleway.Gameplay.Patching;
using Brindleway.Levels;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Brindleway.Scenes;

/// <summary>Makes a bundle's world playable: its items and layouts become resources, the world joins the game manager and its levels' scenes the build list.</summary>
/// <remarks>Everything is read and checked before anything changes, so a bundle with one bad file adds nothing.</remarks>
public static class PatchedWorldInstaller
{
    public static bool Install(PatchBundle bundle, string scenePath)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        var description = bundle.ReadData<PatchedWorld>(scenePath);
        var gameManager = GameManager.Instance;
        if (description is null || gameManager?.Worlds is not { } worlds)
        {
            Log.Error($"Patch scene '{scenePath}' from '{bundle.Name}' cannot be installed without its description and the game's worlds.");
            return false;
        }

        // A world number the game already has counts as success, so a repeated install registers
        // nothing and sends no second signal.
        if (worlds.GetItem(description.World) is not null)
        {
            return true;
        }

        // The new world must take the next number: with 3 worlds in the game only world 4 passes.
        // A range of one level, such as 31-31, is accepted.
        if (description.World != worlds.Items.Length + 1 || description.FirstLevel < 1 || description.LastLevel < description.FirstLevel)
        {
            Log.Error($"Patch scene '{scenePath}' from '{bundle.Name}' describes world {description.World} with levels {description.FirstLevel}-{description.LastLevel}, which cannot follow the game's {worlds.Items.Length} worlds.");
            return false;
        }

        var assets = ReadAssets(bundle, description);
        if (assets is null)
        {
            return false;
        }

        var library = ResourceLibrary.Current;
        foreach (var (path, asset) in assets)
        {
            library.Register(path, asset);
        }

        // Follows the registration because the manager adds the world from resources, which have
        // to be in the library by then.
        gameManager.AddWorldFromResources(new MinMax { Min = description.FirstLevel, Max = description.LastLevel });
        for (int number = description.FirstLevel; number <= description.LastLevel; number++)
        {
            AddScene(new LevelScene(number));
        }

        Log.Info($"World {description.World} (levels {description.FirstLevel}-{description.LastLevel}) is installed from patch bundle '{bundle.Name}'.");
        // Sent after the last scene is listed, so whoever waits for "world 4" finds its levels in
        // place.
        EngineContext.Current.Service<ReadySignals>().Signal("world " + description.World.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>The world's item and every level's item and layout, by resource path; null, logged, when any is missing or unsound.</summary>
    private static List<(string Path, DataAsset Asset)>? ReadAssets(PatchBundle bundle, PatchedWorld description)
    {
        var assets = new List<(string, DataAsset)>();
        string world = description.World.ToString(CultureInfo.InvariantCulture);
        if (bundle.ReadData<World>($"World/World_{world}.json") is not { } worldItem)
        {
            return null;
        }

        assets.Add(($"World/World_{world}", worldItem));
        for (int number = description.FirstLevel; number <= description.LastLevel; number++)
        {
            string level = number.ToString(CultureInfo.InvariantCulture);
            var item = bundle.ReadData<Level>($"Level/Level_{level}.json");
            var layout = bundle.ReadData<LevelLayout>($"{LevelLayouts.PathOf(number)}.json");
            if (item is null || layout is null)
            {
                return null;
            }

            // The number check joins the layout's own problems, so one log line names them all. A
            // file for level 12 that calls itself 13 is refused even when its layout is otherwise
            // sound.
            var problems = layout.FindProblems();
            if (layout.Number != number || layout.World != description.World)
            {
                problems.Add($"it is numbered level {layout.Number} of world {layout.World}");
            }

            if (problems.Count > 0)
            {
                Log.Error($"Patch bundle '{bundle.Name}': layout of level {level} cannot be played: {string.Join("; ", problems)}.");
                return null;
            }

            assets.Add(($"Level/Level_{level}", item));
            assets.Add((LevelLayouts.PathOf(number), layout));
        }

        return assets;
    }

    /// <summary>
    /// A negative index means no scene of that name is listed yet; one already listed keeps its
    /// place.
    /// </summary>
    private static void AddScene(SceneDefinition scene)
    {
        var director = SceneDirector.Current;
        if (director.BuildIndexOf(scene.Name) < 0)
        {
            director.AddToBuildList(scene);
        }
    }
}

using Engine.Scenes;

namespace Brindleway.Scenes;

/// <summary>The game's scenes in build order; the first is the one the window opens on.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> BuildList() => [new BootScene()];
}

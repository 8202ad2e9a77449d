using Engine.Scenes;

namespace Brindleway.Scenes;

/// <summary>The game's scenes in build order: boot first, then the menu, the level map and the sixteen levels.</summary>
public static class GameScenes
{
    public const int LevelCount = BootScene.WorldCount * BootScene.LevelsPerWorld;

    /// <summary>The scenes, with the boot scene going on to <paramref name="firstScene"/>.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList(string firstScene = MenuScene.SceneName) =>
        [new BootScene(firstScene), new MenuScene(), new LevelSelectScene(), .. Enumerable.Range(1, LevelCount).Select(number => new LevelScene(number))];
}

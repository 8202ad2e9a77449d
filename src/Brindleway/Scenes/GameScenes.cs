using Engine.Scenes;

namespace Brindleway.Scenes;

/// <summary>The game's scenes in build order: boot first, then the intro, the menu, the level map and the sixteen levels.</summary>
public static class GameScenes
{
    public const int LevelCount = BootScene.WorldCount * BootScene.LevelsPerWorld;

    /// <summary>The build index of the menu, which the intro's fader loads.</summary>
    public const int MenuBuildIndex = 2;

    /// <summary>The scenes, with the boot scene going on to <paramref name="firstScene"/>.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList(string firstScene = IntroScene.SceneName) =>
        [new BootScene(firstScene), new IntroScene(MenuBuildIndex), new MenuScene(), new LevelSelectScene(), .. Enumerable.Range(1, LevelCount).Select(number => new LevelScene(number))];
}

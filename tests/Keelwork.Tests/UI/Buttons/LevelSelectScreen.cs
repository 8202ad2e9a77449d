/*
 * Builds a level select screen for tests on top of SelectionGame. The constructor registers the
 * templates, sets coins, selects a world and its levels, adds the level scenes, and then activates
 * a grid whose creator makes the buttons. The helpers look the buttons up anew on each call, so
 * they follow a rebuild.
 */
using Engine.Core;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Structure.Components;
using Keelwork.UI.Buttons;

namespace Keelwork.Tests.UI.Buttons;

/// <summary>A level select screen: the selection game with a grid of level buttons made from the built-in tile.</summary>
public sealed class LevelSelectScreen
{
    public LevelSelectScreen(Action<CreateLevelButtons>? configure = null, int coins = 0, string? sceneFormat = "Level{0}", int selectedWorld = 1)
    {
        Game = new SelectionGame();
        SelectionTemplates.Register(Game.Host.Resources);
        Game.Player.Coins = coins;
        Game.Game.Worlds!.SelectByNumber(selectedWorld);
        Game.Game.Levels = Game.World(selectedWorld).Levels;
        // Passing null leaves the levels without scene names.
        if (sceneFormat is not null)
        {
            Game.NameLevelScenes(sceneFormat);
        }

        // Empty scenes, so that starting a level has something to load.
        for (int level = 1; level <= 12; level++)
        {
            Game.Host.AddScene(new SceneFixture($"Level{level}", () => { }));
        }

        var grid = new GameObject("Levels");
        // Kept inactive until the prefab and the caller's settings are in place, since the creator
        // builds its buttons from them once active.
        grid.SetActive(false);
        Creator = grid.AddComponent<CreateLevelButtons>();
        Creator.Prefab = Engine.Resources.ResourceStore.Load<GameObject>(SelectionTemplates.Folder + SelectionTemplates.LevelButtonName);
        Creator.ClickToUnlock = true;
        configure?.Invoke(Creator);
        grid.SetActive(true);
        Game.Host.RunFrames(2);
    }

    public SelectionGame Game { get; }

    public CreateLevelButtons Creator { get; }

    /// <summary>The live buttons, in level order.</summary>
    public List<LevelButton> Buttons =>
        [.. Creator.GameObject.GetComponentsInChildren<LevelButton>(includeInactive: false).OrderBy(button => button.GameItem!.Number)];

    /// <summary>
    /// Throws unless exactly one live button stands for the level.
    /// </summary>
    public LevelButton Button(int level) => Buttons.Single(button => button.GameItem!.Number == level);

    /// <summary>
    /// A missing child counts as not shown, as does one under an inactive parent.
    /// </summary>
    public static bool Shows(LevelButton button, string child) =>
        button.GameObject.FindInHierarchy(child, includeInactive: true) is { ActiveInHierarchy: true };

    public static string? TextOf(LevelButton button, string child) =>
        button.GameObject.FindInHierarchy(child, includeInactive: true)?.GetComponent<Text>()?.Value;
}

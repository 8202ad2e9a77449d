using System.Numerics;
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;
using Brindleway.Scenes;
using Brindleway.Tests.Gameplay;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Preferences;
using Engine.Scenes;
using Engine.UI;
using Keelwork.Display.Transitions;
using Keelwork.Structure.Components;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>The whole game in a headless host on a preference file, driven as a player would: clicks on buttons and strokes of the mouse.</summary>
internal sealed class GameDriver
{
    private static readonly Vector2 s_strokeStart = new(HeadlessHost.DefaultWidth / 2f, HeadlessHost.DefaultHeight / 2f);

    private GameDriver(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public string? ActiveScene
    {
        get
        {
            _ = Host.Scenes;
            return SceneManager.ActiveScene?.Name;
        }
    }

    /// <summary>Starts the game from its first scene, with progress kept in <paramref name="preferencesFile"/>, skips the intro with a key and runs until the menu shows.</summary>
    /// <remarks><paramref name="prepare"/> sees the host before the game starts, to put in other resources.</remarks>
    public static GameDriver Start(string preferencesFile, Action<HeadlessHost>? prepare = null)
    {
        var driver = Boot(preferencesFile, prepare);
        driver.SkipIntro();
        return driver;
    }

    /// <summary>Starts the game as <see cref="Start"/> does but stays on the intro.</summary>
    public static GameDriver Boot(string preferencesFile, Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost(resourceFolder: Path.Combine(AppContext.BaseDirectory, "Resources"));
        host.Context.SetService(PreferenceStore.OpenFile(preferencesFile));
        prepare?.Invoke(host);
        foreach (var scene in GameScenes.BuildList())
        {
            host.AddScene(scene);
        }

        host.Scenes.LoadScene(0);
        var driver = new GameDriver(host);
        driver.WaitForScene(IntroScene.SceneName);
        return driver;
    }

    /// <summary>Skips the intro with a key and runs until the menu shows.</summary>
    public void SkipIntro()
    {
        Press(Key.Space);
        WaitForScene(MenuScene.SceneName);
    }

    public void WaitForScene(string name)
    {
        Assert.True(Host.RunUntil(() => ActiveScene == name, maxFrames: 300), $"The scene {name} did not open; {ActiveScene} is active.");

        // The scene change's wipe covers the new scene and takes the clicks until it has uncovered it.
        Assert.True(Host.RunUntil(() => !IsWiping, maxFrames: 120), $"The wipe into {name} did not end.");
        Host.RunFrames(3);
    }

    private static bool IsWiping => TransitionController.IsActive && TransitionController.Instance.SharedScreenWipeComponents.Overlay is { ActiveSelf: true };

    /// <summary>Clicks the middle of the named object, once it is shown.</summary>
    public void Click(string objectName)
    {
        GameObject? target = null;
        Assert.True(
            Host.RunUntil(() => (target = GameObject.Find(objectName)) is { ActiveInHierarchy: true }, maxFrames: 300),
            $"No shown object named {objectName}.");
        Click(target!);
    }

    /// <summary>Clicks the middle of <paramref name="target"/> where a drawn frame shows it, its layout groups having placed it.</summary>
    public void Click(GameObject target)
    {
        Host.Context.Service<UiRegistry>().PrepareForDrawing();
        Host.Script.Click(RectTransform.Of(target).GetScreenRect().Center);
        Host.RunScript();
    }

    /// <summary>Closes the first level's one-time rules hint as a player would, with Escape, once it has opened.</summary>
    public void CloseRulesHint()
    {
        Assert.True(Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 120), "The first level shows no rules hint.");
        Press(Key.Escape);
        Assert.True(Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 120), "Escape did not close the rules hint.");
    }

    /// <summary>The shown button of <paramref name="dialog"/> whose label reads <paramref name="label"/>.</summary>
    public static GameObject DialogButton(DialogInstance dialog, string label) =>
        dialog.GetComponentsInChildren<Engine.UI.Controls.Button>(includeInactive: false).First(button => button.GetComponentInChildren<Text>()?.Value == label).GameObject;

    public void Press(Key key)
    {
        Host.Script.PressKey(key);
        Host.RunScript();
    }

    /// <summary>The level map's shown tile for level <paramref name="number"/>, once the map has made it.</summary>
    public LevelButton LevelTile(int number)
    {
        LevelButton? tile = null;
        Assert.True(
            Host.RunUntil(() => (tile = ShownTiles().FirstOrDefault(button => button.GameItem?.Number == number)) is not null, maxFrames: 300),
            $"The level map shows no tile for level {number}.");
        return tile!;
    }

    private static LevelButton[] ShownTiles() =>
        GameObject.Find(LevelSelectScene.CanvasName)?.GetComponentsInChildren<LevelButton>(includeInactive: false) ?? [];

    /// <summary>Plays each direction as one mouse stroke from the middle of the window.</summary>
    public void Swipe(IEnumerable<SwipeDirection> directions)
    {
        foreach (var direction in directions)
        {
            Host.Script.Drag(s_strokeStart, s_strokeStart + LevelFixture.Stroke(direction));
        }

        Host.RunScript();
    }

    public static IReadOnlyList<SwipeDirection> SolutionOf(int level, HeadlessHost host)
    {
        _ = host.Scenes;
        var layout = LevelLayouts.Load(level) ?? throw new InvalidOperationException($"Layout {level} is missing.");
        return PatternSolver.Solve(layout).ShortestWin;
    }

    public T Find<T>(string objectName) where T : Component =>
        GameObject.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on {objectName}.");
}

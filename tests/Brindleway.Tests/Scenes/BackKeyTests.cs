/*
 * Runs the whole game headlessly through GameDriver and sends Escape at each depth: map, menu,
 * quit question, open dropdown, settings dialog. After each press the tests read the dialog count,
 * the active scene or the quit flag, so one press that did two steps would be caught. The
 * preferences file sits in a temporary folder that Dispose deletes.
 */
using Brindleway.Scenes;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>Escape goes back one screen at a time: a dialog closes as its Cancel, the map returns to the menu, and the menu asks before quitting.</summary>
public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so both tests begin with an empty folder and no
    /// saved progress.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-back-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Escape_walks_back_from_the_map_to_the_menu_and_then_asks_whether_to_quit()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);

        game.Press(Key.Escape);
        game.WaitForScene(MenuScene.SceneName);
        // WaitForScene has already run a few frames in the menu, so a zero here shows that the
        // Escape which left the map did not also raise the quit question.
        Assert.Equal(0, DialogManager.Count);

        game.Press(Key.Escape);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        // Kept in a local because the manager no longer offers the dialog once it has closed, and
        // its result is read after that.
        var question = DialogManager.TopDialog!;
        Assert.Equal("Leave the game?", question.GameObject.FindInHierarchy(DialogInstance.TitlePlaceholder, includeInactive: true)!.GetComponent<Text>()!.Value);
        Assert.False(game.Host.Application.IsQuitRequested);

        game.Press(Key.Escape);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        Assert.Equal(DialogResult.Cancel, question.DialogResult);
        Assert.Equal(MenuScene.SceneName, game.ActiveScene);
        Assert.False(game.Host.Application.IsQuitRequested);

        game.Click("Quit Button");
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "Yes"));
        Assert.True(game.Host.RunUntil(() => game.Host.Application.IsQuitRequested, maxFrames: 60));
    }

    [Fact]
    public void Escape_closes_the_open_language_list_then_the_settings_dialog_without_leaving_the_map()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        game.Click("Settings Button");
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 30));
        game.Host.RunFrames(30);
        game.Click("LanguageDropdown");
        var languages = game.Find<Dropdown>("LanguageDropdown");
        Assert.True(languages.IsExpanded);

        game.Press(Key.Escape);
        game.Host.RunFrames(30);
        Assert.False(languages.IsExpanded);
        Assert.Equal(1, DialogManager.Count);

        game.Press(Key.Escape);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        // The dialog count drops before a wrong return to the menu would have finished, so these
        // frames give such a scene change time to show.
        game.Host.RunFrames(60);

        Assert.Equal(LevelSelectScene.SceneName, game.ActiveScene);
    }
}

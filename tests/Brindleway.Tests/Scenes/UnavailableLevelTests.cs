/*
 * Puts a broken layout in place of level 1, clicks that level on the map and expects the player
 * back on the map with one message, no Player object and a logged error. The layout is registered
 * in the callback given to GameDriver.Start, so it is there before the level is opened.
 */
using Brindleway.Levels;
using Brindleway.Scenes;
using Brindleway.Tests.Levels;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

public sealed class UnavailableLevelTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-unavailable-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("grid wrapping round")]
    [InlineData("no origins")]
    public void A_level_that_cannot_be_opened_says_so_and_the_player_is_back_on_the_level_map(string fault)
    {
        var broken = fault == "no origins"
            ? LayoutFixture.Make([], [1], (-3, 3, -3, 3), goals: [(3, 3)])
            : LayoutFixture.Make([(0, 0)], [1], (-1, 1, -3, 1431655762), goals: [(1, 1)]);

        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"), host => host.Resources.Register(LevelLayouts.PathOf(1), broken));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);

        game.Click(game.LevelTile(1).GameObject);

        game.WaitForScene(LevelSelectScene.SceneName);
        Assert.Equal(1, DialogManager.Count);
        var message = DialogManager.Instance!.GetComponentsInChildren<DialogInstance>().Single(dialog => dialog.IsShown);
        Assert.Equal("This level could not be opened.", message.GameObject.FindInHierarchy(DialogInstance.TextPlaceholder)!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Null(GameObject.Find("Player"));
        Assert.True(game.Host.HasLogged(LogType.Error, "Level layout 'Layouts/Level_1' cannot be played"));
    }
}

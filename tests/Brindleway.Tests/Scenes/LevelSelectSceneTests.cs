using Brindleway.Scenes;
using Engine.Core;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;

namespace Brindleway.Tests.Scenes;

/// <summary>The level map's pages: one in view at any window width, the arrows turn the view and select its world, and a world not yet opened keeps its levels closed.</summary>
public sealed class LevelSelectSceneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-map-").FullName;

    [Fact]
    public void The_arrows_select_the_world_shown_and_a_locked_world_keeps_its_open_first_level_closed_under_its_cover()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);

        game.Click("Next World");

        // The page's tiles are made again once the world change is delivered, so the tile is looked up after it.
        game.Host.RunFrames(30);
        var ninth = game.LevelTile(9);
        Assert.Equal(2, GameManager.Instance!.Worlds!.Selected!.Number);
        Assert.True(ninth.GameItem!.IsUnlocked);
        var cover = GameObject.Find("World 2")!.FindInHierarchy(WorldLock.HolderName)!.FindInHierarchy(LevelButton.LockName, includeInactive: true)!;
        Assert.True(cover.ActiveInHierarchy);
        game.Click(ninth.GameObject);
        game.Host.RunFrames(30);
        Assert.Equal(LevelSelectScene.SceneName, game.ActiveScene);

        // The cover took the click and did nothing with it: only its card's unlock button offers the world.
        Assert.Equal(0, Keelwork.UI.Dialogs.DialogManager.Count);

        game.Click("Previous World");
        game.LevelTile(1);
        Assert.Equal(1, GameManager.Instance.Worlds.Selected!.Number);
        Assert.Same(GameManager.Instance.Worlds.GetItem(1)!.Levels, GameManager.Instance.Levels);
    }

    [Fact]
    public void A_world_that_arrives_while_the_map_is_open_gets_its_own_page_at_once()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "arrival.json"));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        Assert.Equal(2, GameManager.Instance!.Worlds!.Items.Length);
        var snap = game.Find<ScrollSnap>("Viewport");
        Assert.Equal(2, snap.PageCount);

        HardModeTests.WaitForHardWorld(game);
        game.Host.RunFrames(2);

        Assert.Equal(3, snap.PageCount);
        Assert.NotNull(GameObject.Find("World 3")!.FindInHierarchy(WorldLock.HolderName));
        game.Click("Next World");
        game.Host.RunFrames(40);
        Assert.True(game.Find<Button>("Next World").Interactable);
        game.Click("Next World");
        game.Host.RunFrames(40);
        Assert.Equal((2, 3), (snap.CurrentPage, GameManager.Instance.Worlds.Selected!.Number));
        Assert.False(game.Find<Button>("Next World").Interactable);

        // The row made room for the new page: it fills the window in view, as the first two did.
        game.Host.Context.Service<Engine.UI.UiRegistry>().PrepareForDrawing();
        var shown = Engine.UI.RectTransform.Of(GameObject.Find("World 3")!).GetScreenRect();
        Assert.Equal(game.Host.Screen.Width / 2f, shown.Center.X, 0.5f);
        Assert.Equal(game.Host.Screen.Width, shown.Width, 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 480)]
    [InlineData(2400, 720)]
    public void The_page_in_view_is_centred_and_its_neighbour_stays_outside_the_window(int width, int height)
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"), host => host.Screen.SetResolution(width, height));
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        game.Host.Context.Service<Engine.UI.UiRegistry>().PrepareForDrawing();

        var shown = Engine.UI.RectTransform.Of(GameObject.Find("World 1")!).GetScreenRect();
        var next = Engine.UI.RectTransform.Of(GameObject.Find("World 2")!).GetScreenRect();
        Assert.Equal(width / 2f, shown.Center.X, 0.5f);
        Assert.True(next.XMin >= width - 0.5f, $"World 2's page begins at x = {next.XMin}, inside the {width}-wide window.");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}

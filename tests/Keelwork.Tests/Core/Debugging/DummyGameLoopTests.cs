/*
 * Tests the debug component that draws Win and Lose buttons and ends the running level when one is
 * pressed. The placement test runs the immediate GUI once by hand and reads the recorded draw
 * commands. The press tests hook the GUI to the game loop's Drawing event instead, so that it runs
 * during the frames of the scripted click.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI.Immediate;
using Keelwork.Core.Debugging;
using Keelwork.Core.Messages;
using Keelwork.Tests.Structure.Levels;

namespace Keelwork.Tests.Core.Debugging;

public class DummyGameLoopTests
{
    /// <summary>
    /// The figures fit a 1280 by 720 screen with 75 by 25 buttons and a margin of 10: 1280 - 75 -
    /// 10 = 1195 and 720 - 25 - 10 = 685. At the top, Win starts at 45 so that Lose fits at 10. An
    /// undefined corner gives 0, 0, which puts Lose at -35.
    /// </summary>
    [Theory]
    [InlineData(ScreenCorner.TopRight, 1195f, 45f)]
    [InlineData(ScreenCorner.TopLeft, 10f, 45f)]
    [InlineData(ScreenCorner.BottomRight, 1195f, 685f)]
    [InlineData(ScreenCorner.BottomLeft, 10f, 685f)]
    [InlineData((ScreenCorner)9, 0f, 0f)]
    public void Win_sits_in_the_chosen_corner_and_lose_35_pixels_above(ScreenCorner placement, float x, float y)
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Debug", () => new GameObject("Loop").AddComponent<DummyGameLoop>().Placement = placement));
        host.RunFrame();

        ImmediateGui.Current.Run();

        var commands = ImmediateGui.Current.Commands;
        Assert.Equal(("Win", x, y, 75f, 25f), (commands[0].Text, commands[0].Rect.X, commands[0].Rect.Y, commands[0].Rect.Width, commands[0].Rect.Height));
        Assert.Equal(("Lose", x, y - 35f), (commands[1].Text, commands[1].Rect.X, commands[1].Rect.Y));
    }

    [Theory]
    [InlineData("Win", true)]
    [InlineData("Lose", false)]
    public void Pressing_a_button_ends_the_running_level(string button, bool won)
    {
        var scene = LevelManagerScene.Load();
        scene.Listen<LevelEndedMessage>();
        new GameObject("Loop").AddComponent<DummyGameLoop>().Placement = ScreenCorner.TopLeft;
        // Without this hook the GUI would not run during the frames, and the click would find no
        // button.
        GameLoop.Current.Drawing += ImmediateGui.Current.Run;
        scene.Host.RunFrame();

        // Top-left placement: "Win" spans y 45..70 from the top, "Lose" 10..35; the pointer counts from the bottom.
        float fromTop = button == "Win" ? 55f : 20f;
        // x = 40 lies within the buttons, which span 10 to 85.
        scene.Host.Script.Click(new Vector2(40f, HeadlessHost.DefaultHeight - fromTop));
        scene.Host.RunScript();

        var ended = Assert.IsType<LevelEndedMessage>(Assert.Single(scene.Messages));
        Assert.Equal(won, ended.IsWon);
        Assert.True(scene.LevelManager.IsLevelFinished);
    }

    [Fact]
    public void Without_a_level_manager_a_press_only_warns()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Debug", () => new GameObject("Loop").AddComponent<DummyGameLoop>().Placement = ScreenCorner.TopLeft));
        GameLoop.Current.Drawing += ImmediateGui.Current.Run;
        host.RunFrame();

        // 55 from the top falls on Win, which spans 45 to 70 in this corner.
        host.Script.Click(new Vector2(40f, HeadlessHost.DefaultHeight - 55f));
        host.RunScript();

        Assert.True(host.HasLogged(LogType.Warning, "no level manager"));
    }
}

/*
 * Drives an immediate-mode menu through real frames and checks the clicks it sees and the commands
 * it records. The nested handler draws a label and then a button on each run, so the button is at
 * index 1 of the command list. One test hooks the run to the drawing event and moves the pointer;
 * the other calls the run directly.
 */
using Engine.Core;
using Engine.Mathematics;
using Engine.UI.Immediate;

namespace Engine.Tests.UI.Immediate;

public class ImmediateGuiTests
{
    private sealed class Menu : IImmediateGuiHandler
    {
        public List<int> ClickFrames { get; } = [];

        public int Frame { get; set; }

        public void OnImmediateGui(ImmediateGui gui)
        {
            gui.Label(new Rect(10f, 50f, 100f, 20f), "Debug");
            if (gui.Button(new Rect(10f, 10f, 100f, 30f), "Skip level"))
            {
                ClickFrames.Add(Frame);
            }
        }
    }

    // The button covers x 10..110 and, from the top of a 600-high screen, y 10..40: bottom-left y 560..590.
    [Theory]
    [InlineData(50f, 575f, 50f, 575f, true)]
    [InlineData(50f, 575f, 300f, 575f, false)]
    [InlineData(300f, 575f, 50f, 575f, false)]
    public void Button_is_clicked_when_pressed_and_released_inside(float downX, float downY, float upX, float upY, bool clicked)
    {
        var bed = new UiTestbed(800, 600);
        bed.Load(() => { });
        var gui = ImmediateGui.Current;
        var menu = new Menu();
        gui.Register(menu);
        GameLoop.Current.Drawing += gui.Run;

        menu.Frame = 1;
        bed.Pointer(downX, downY, down: true);
        // Case three presses at x 300, outside the button, so it must not count as pressed.
        Assert.Equal(downX < 110f, gui.Commands[1].IsPressed);
        menu.Frame = 2;
        bed.Pointer(upX, upY, down: false);
        menu.Frame = 3;
        bed.Pointer(upX, upY, down: false);

        // A click is reported once, in the release frame; frame 3 repeats the released pointer to
        // prove it does not come again.
        Assert.Equal(clicked ? [2] : [], menu.ClickFrames);
        Assert.Equal([ImmediateGuiCommandKind.Label, ImmediateGuiCommandKind.Button], gui.Commands.Select(command => command.Kind));
        Assert.Equal(upX < 110f, gui.Commands[1].IsHovered);
    }

    [Fact]
    public void Unregistered_handlers_record_nothing()
    {
        var bed = new UiTestbed();
        bed.Load(() => { });
        var gui = ImmediateGui.Current;
        var menu = new Menu();
        gui.Register(menu);
        gui.Run();
        Assert.Equal(2, gui.Commands.Count);

        gui.Unregister(menu);
        gui.Run();
        // An empty list also shows that each run starts afresh instead of keeping the two commands
        // of the run before.
        Assert.Empty(gui.Commands);
    }
}

/*
 * Tests the on-screen log panel: which messages it keeps, how it formats them, and when it draws.
 * Load builds a scene with the component, runs one frame and returns it; the tests then log
 * through the static Log and check the Text, Output and Stack properties or the immediate GUI's
 * recorded commands. The GUI must be run for commands to appear, either by hand or through the
 * game loop's Drawing event. The host is a development build unless a test changes that before
 * Load.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI.Immediate;
using Keelwork.Core.Debugging;

namespace Keelwork.Tests.Core.Debugging;

public class LogToScreenTests
{
    private readonly HeadlessHost _host = new();

    public LogToScreenTests() => _host.Application.IsDevelopmentBuild = true;

    /// <summary>
    /// The component is captured while the scene is being built, which has happened by the time the
    /// host's Load returns. Configure runs before the first frame.
    /// </summary>
    private LogToScreen Load(Action<LogToScreen>? configure = null, string scene = "Debug")
    {
        LogToScreen? component = null;
        _host.Load(new SceneFixture(scene, () =>
        {
            component = new GameObject("LogToScreen").AddComponent<LogToScreen>();
            configure?.Invoke(component);
        }));
        _host.RunFrame();
        return component!;
    }

    [Fact]
    public void Keeps_the_latest_max_lines_in_order()
    {
        var component = Load();
        for (int i = 1; i <= 40; i++)
        {
            Log.Info("line " + i.ToString(CultureInfo.InvariantCulture));
        }

        string expected = string.Concat(Enumerable.Range(11, 30).Select(i => "\n [Info] : line " + i.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(expected, component.Text);
        // Output holds the last message alone, without the type prefix.
        Assert.Equal("line 40", component.Output);
    }

    [Fact]
    public void An_exception_takes_two_entries_message_and_stack_trace()
    {
        // The warning, the error, the exception's message and its stack trace make four entries,
        // so with room for three the warning drops out.
        var component = Load(c => c.MaxLines = 3);
        Log.Warning("first");
        Log.Error("second");
        try
        {
            throw new InvalidOperationException("third");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }

        // Splitting on line breaks gives one piece per entry only because the trace has a single
        // frame: the exception is thrown and caught in this same method.
        string[] entries = component.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, entries.Length);
        Assert.Equal(" [Error] : second", entries[0]);
        Assert.Equal(" [Exception] : InvalidOperationException: third", entries[1]);
        Assert.Contains(nameof(An_exception_takes_two_entries_message_and_stack_trace), component.Stack, StringComparison.Ordinal);
        // Finds where the trace starts by the "   at" that opens a .NET stack frame, then checks
        // that the whole trace follows.
        Assert.StartsWith("\n" + component.Stack, component.Text[component.Text.IndexOf("\n   at", StringComparison.Ordinal)..], StringComparison.Ordinal);
    }

    [Fact]
    public void Draws_the_panel_and_hides_and_shows_it_from_its_button()
    {
        var component = Load();
        GameLoop.Current.Drawing += ImmediateGui.Current.Run;
        Log.Info("hello");
        _host.RunFrame();

        var commands = ImmediateGui.Current.Commands;
        Assert.Equal(ImmediateGuiCommandKind.TextArea, commands[0].Kind);
        // The panel takes the full height and a third of the width: 1280 / 3 = 426.67, cut to 426.
        Assert.Equal((0f, 0f, 426f, 720f), (commands[0].Rect.X, commands[0].Rect.Y, commands[0].Rect.Width, commands[0].Rect.Height));
        Assert.Equal("\n [Info] : hello", commands[0].Text);
        Assert.Equal(("Hide", 1180f, 10f), (commands[1].Text, commands[1].Rect.X, commands[1].Rect.Y));

        // The button starts at 1180, 10 from the top left, while the pointer counts y from the
        // bottom. So 20 below the top edge hits it.
        var toggle = new Vector2(1200f, HeadlessHost.DefaultHeight - 20f);
        _host.Script.Click(toggle);
        _host.RunScript();
        Assert.True(component.IsHidden);
        // While hidden, the panel is not drawn but its button is, or there would be no way to
        // bring it back.
        Assert.Equal("Show", Assert.Single(ImmediateGui.Current.Commands).Text);

        _host.Script.Click(toggle);
        _host.RunScript();
        Assert.False(component.IsHidden);
        Assert.Equal(2, ImmediateGui.Current.Commands.Count);
    }

    [Fact]
    public void In_a_release_build_it_neither_listens_nor_draws_unless_told_to()
    {
        _host.Application.IsDevelopmentBuild = false;
        var quiet = Load();
        Log.Info("unseen");
        // Nothing is hooked to Drawing here, so the GUI is run by hand.
        ImmediateGui.Current.Run();
        Assert.Equal(string.Empty, quiet.Text);
        Assert.Empty(ImmediateGui.Current.Commands);

        var shown = Load(c => c.DebugBuildsOrEditorOnly = false, "Shown");
        Log.Info("seen");
        ImmediateGui.Current.Run();
        Assert.Equal("\n [Info] : seen", shown.Text);
        // The text area and its button, both from the second component; the quiet one adds none.
        Assert.Equal(2, ImmediateGui.Current.Commands.Count);
    }

    [Fact]
    public void A_disabled_panel_stops_listening()
    {
        var component = Load();
        // No frame runs before the next message, so disabling has to stop the listening at once.
        component.Enabled = false;
        Log.Info("unseen");

        Assert.Equal(string.Empty, component.Text);
    }
}

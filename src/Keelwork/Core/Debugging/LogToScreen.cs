using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Platform;
using Engine.UI.Immediate;

namespace Keelwork.Core.Debugging;

/// <summary>Shows the latest log messages in a panel over the left third of the screen, with a button to hide it.</summary>
/// <remarks>
/// Works only in development builds unless <see cref="DebugBuildsOrEditorOnly"/> is off. Listens to the log while
/// enabled; every instance of a context adds to the same lines, as the panel shows one log.
/// </remarks>
public sealed class LogToScreen : ImmediateGuiBehaviour
{
    public int MaxLines = 30;

    public bool DebugBuildsOrEditorOnly = true;

    /// <summary>The text of the latest message.</summary>
    public string Output = string.Empty;

    /// <summary>The stack trace of the latest message.</summary>
    public string Stack = string.Empty;

    private bool _hidden;

    public bool WorksInThisBuild => DebugLog.IsDebugBuild() || !DebugBuildsOrEditorOnly;

    /// <summary>The shown text: the queued lines joined in order.</summary>
    public string Text => Shared.Text;

    public bool IsHidden => _hidden;

    private static LogToScreenLines Shared => EngineContext.Current.Service<LogToScreenLines>();

    public override void OnImmediateGui(ImmediateGui gui)
    {
        ArgumentNullException.ThrowIfNull(gui);
        if (!WorksInThisBuild)
        {
            return;
        }

        var toggle = new Rect(Screen.Width - 100, 10f, 80f, 20f);
        if (_hidden)
        {
            if (gui.Button(toggle, "Show"))
            {
                _hidden = false;
            }

            return;
        }

        gui.TextArea(new Rect(0f, 0f, Screen.Width / 3, Screen.Height), Shared.Text);
        if (gui.Button(toggle, "Hide"))
        {
            _hidden = true;
        }
    }

    protected override void OnEnable()
    {
        if (!WorksInThisBuild)
        {
            return;
        }

        base.OnEnable();
        Log.MessageLogged += HandleLog;
    }

    // Always let go, in case the settings changed while enabled.
    protected override void OnDisable()
    {
        Log.MessageLogged -= HandleLog;
        base.OnDisable();
    }

    private void HandleLog(LogEntry entry)
    {
        Output = entry.Text;
        Stack = entry.StackTrace;
        var shared = Shared;
        shared.Lines.Enqueue("\n [" + entry.Type + "] : " + entry.Text);
        if (entry.Type == LogType.Exception)
        {
            shared.Lines.Enqueue("\n" + entry.StackTrace);
        }

        while (shared.Lines.Count > MaxLines && shared.Lines.Count > 0)
        {
            shared.Lines.Dequeue();
        }

        shared.Text = string.Concat(shared.Lines);
    }
}

using Engine.Core;
using Engine.Platform;
using Keelwork.Core.Debugging;

namespace Brindleway.Scenes;

/// <summary>The developer's aids, only in a development build: the log on screen (F1 shows and hides it), the log of errors on disk, and Win and Lose buttons in the levels.</summary>
public static class DeveloperTools
{
    /// <summary>Adds the log aids to the boot scene's persistent object; nothing in a release build.</summary>
    public static void AddLogs(GameObject persistent)
    {
        if (!Application.IsDevelopmentBuild)
        {
            return;
        }

        new GameObject("Log To Disk").AddComponent<LogToDisk>();
        var screen = persistent.AddComponent<LogToScreen>();
        screen.Enabled = false;
        persistent.AddComponent<LogToScreenKey>().Log = screen;
    }

    /// <summary>Adds the buttons that end a level at once; nothing in a release build.</summary>
    public static void AddLevelButtons()
    {
        if (Application.IsDevelopmentBuild)
        {
            new GameObject("Dummy Game Loop").AddComponent<DummyGameLoop>();
        }
    }
}

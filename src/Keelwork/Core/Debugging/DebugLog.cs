using Engine.Core;
using Engine.Platform;

namespace Keelwork.Core.Debugging;

/// <summary>The debug log settings that the on-screen log reads; the game manager sets the level at set-up.</summary>
public static class DebugLog
{
    public static DebugLevelType DebugLevel
    {
        get => Settings.DebugLevel;
        set => Settings.DebugLevel = value;
    }

    private static DebugLogSettings Settings => EngineContext.Current.Service<DebugLogSettings>();

    public static bool IsDebugBuild() => Application.IsDevelopmentBuild;
}

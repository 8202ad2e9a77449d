using Keelwork.Structure.Levels;

namespace Keelwork.Display.Components;

/// <summary>Whether a component that may move only while a level runs should move now.</summary>
internal static class LevelRunningGate
{
    // Without a level manager no level can be running.
    public static bool Allows(bool onlyWhenLevelRunning) => !onlyWhenLevelRunning || LevelManager.Instance is { IsLevelRunning: true };
}

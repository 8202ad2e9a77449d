namespace Engine.Platform;

/// <summary>The operating system the game runs on.</summary>
public enum PlayerPlatform
{
    Unknown,
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
}

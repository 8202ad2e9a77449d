namespace Keelwork.Core.Debugging;

/// <summary>The lowest level of the framework's own diagnostics that the debug log shows; <see cref="None"/> shows nothing.</summary>
public enum DebugLevelType
{
    Information = 0,
    Warning = 1,
    Error = 2,
    None = 3,
}

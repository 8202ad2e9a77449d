namespace Keelwork.Core.Debugging;

/// <summary>The debug log settings of one engine context, reached through <see cref="DebugLog"/>.</summary>
public sealed class DebugLogSettings
{
    public DebugLevelType DebugLevel { get; set; } = DebugLevelType.Warning;
}

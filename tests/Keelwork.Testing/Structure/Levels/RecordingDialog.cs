using Engine.Time;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.Levels;

/// <summary>Stands in for the end-of-level dialog and notes each showing with the unscaled time it came at.</summary>
public sealed class RecordingDialog : IEndOfLevelDialog
{
    public List<(bool IsWon, float UnscaledTime)> Shown { get; } = [];

    public void Show(bool isWon) => Shown.Add((isWon, GameTime.UnscaledTime));
}

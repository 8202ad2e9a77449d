namespace Engine.Core;

/// <summary>
/// Numbers, in one context, the changes a contact step has to notice: placements (with the shapes and bodies that
/// go with them) and contact handlers switched on or off.
/// </summary>
/// <remarks>Only ever counts up, so a reader that kept the number it last saw can tell whether anything changed since.</remarks>
internal sealed class ChangeClock
{
    public long Now { get; private set; }

    /// <summary>The number of the latest switch of a contact handler on or off.</summary>
    public long HandlersChangedAt { get; private set; }

    public long Tick() => ++Now;

    public void HandlersChanged() => HandlersChangedAt = Tick();
}

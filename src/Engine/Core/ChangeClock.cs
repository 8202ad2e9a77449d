namespace Engine.Core;

/// <summary>
/// Stamps, in one context, the changes a contact step has to notice: placements (with the shapes and bodies that
/// go with them) and contact handlers switched on or off.
/// </summary>
/// <remarks>
/// A change takes the current stamp; a reader moves the stamp on once it has read, so every later change carries a
/// stamp it has not seen. Changes between two readings share a stamp, which keeps a move on the per-frame path to
/// a read of the clock rather than a write to it.
/// </remarks>
internal sealed class ChangeClock
{
    /// <summary>The stamp a change made now carries; never less than any stamp already given.</summary>
    public long Now { get; private set; }

    /// <summary>Counts the switches of a contact handler on or off.</summary>
    public long HandlersChangedAt { get; private set; }

    /// <summary>Called by a reader after reading stamps: changes from here on carry a later one.</summary>
    public void MoveOn() => Now++;

    public void HandlersChanged() => HandlersChangedAt++;
}

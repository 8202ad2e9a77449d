namespace Keelwork.Structure.Levels;

/// <summary>The end-of-level dialog entered in one engine context.</summary>
internal sealed class EndOfLevelDialogSlot
{
    public IEndOfLevelDialog? Dialog { get; set; }
}

namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Met when the chosen item exists and whether it unlocks by completion equals the value.</summary>
public sealed class GameConditionGameItemCanUnlockWithCompletion : GameConditionGameItemContextSelectableTypeBool
{
    public override bool IsConditionMet() => GameItem is { } item && item.UnlockWithCompletion == Value;
}

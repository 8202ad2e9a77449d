namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Met when the chosen item exists and whether it unlocks with coins equals the value.</summary>
public sealed class GameConditionGameItemCanUnlockWithCoins : GameConditionGameItemContextSelectableTypeBool
{
    public override bool IsConditionMet() => GameItem is { } item && item.UnlockWithCoins == Value;
}

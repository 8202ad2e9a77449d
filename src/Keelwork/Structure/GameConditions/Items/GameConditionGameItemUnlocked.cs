namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Met when the chosen item exists and its unlocked state equals the value.</summary>
public sealed class GameConditionGameItemUnlocked : GameConditionGameItemContextSelectableTypeBool
{
    public override bool IsConditionMet() => GameItem is { } item && item.IsUnlocked == Value;
}

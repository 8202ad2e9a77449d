namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Compares the chosen item's coins; not met without an item.</summary>
public sealed class GameConditionGameItemCoins : GameConditionGameItemContextSelectableTypeInt
{
    public override bool IsConditionMet() => GameItem is { } item && Compare(item.Coins);
}

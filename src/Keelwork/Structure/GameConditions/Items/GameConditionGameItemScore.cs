namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Compares the chosen item's score; not met without an item.</summary>
public sealed class GameConditionGameItemScore : GameConditionGameItemContextSelectableTypeInt
{
    public override bool IsConditionMet() => GameItem is { } item && Compare(item.Score);
}

namespace Keelwork.Structure.GameActions.Items;

/// <summary>Unlocks the chosen item, when there is one.</summary>
public sealed class GameActionGameItemUnlock : GameActionGameItemContextSelectableType
{
    protected override void Execute(bool isStart)
    {
        if (GameItem is { } item)
        {
            item.IsUnlocked = true;
        }
    }
}

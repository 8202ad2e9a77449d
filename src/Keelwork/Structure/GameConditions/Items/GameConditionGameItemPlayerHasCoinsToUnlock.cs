using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Met when whether the player can buy the chosen item with coins equals the value; not met without an item.</summary>
public sealed class GameConditionGameItemPlayerHasCoinsToUnlock : GameConditionGameItemContextSelectableTypeBool
{
    public override bool IsConditionMet()
    {
        if (GameItem is not { } item)
        {
            return false;
        }

        bool has = item.UnlockWithCoins && (GameManager.Instance?.Player?.Coins ?? 0) >= item.ValueToUnlock;
        return has == Value;
    }
}

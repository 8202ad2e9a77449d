using Engine.Diagnostics;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;
using Keelwork.Structure.GameItems;

namespace Keelwork.UI.Buttons;

/// <summary>Pays for an item with the player's coins and unlocks it in one step.</summary>
/// <remarks>
/// The item, the player and the store are saved together at payment, so no scene change or closed screen can leave
/// the coins spent and the item locked; whatever plays afterwards is display only.
/// </remarks>
internal static class CoinPayment
{
    /// <summary>False, paying nothing, when there is no player or the player cannot afford the item now.</summary>
    public static bool Pay(string label, Player? player, GameItem item)
    {
        if (player is null)
        {
            Log.Warning($"{label}: there is no player to pay for {item.Name}.");
            return false;
        }

        if (player.Coins < item.ValueToUnlock)
        {
            Log.Warning($"{label}: {item.Name} costs {item.ValueToUnlock} coins and the player has {player.Coins}, so nothing is paid.");
            return false;
        }

        item.IsUnlocked = true;
        player.Coins = SaturatingInt.Subtract(player.Coins, item.ValueToUnlock);
        item.Save();
        player.Save();
        Preferences.Save();
        return true;
    }
}

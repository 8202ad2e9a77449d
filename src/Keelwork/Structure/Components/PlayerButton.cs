/*
 * Binds the shared item button to players, passing "Player" to the base and supplying the game
 * manager's players, or null without a manager.
 */
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>A player's button.</summary>
public class PlayerButton : GameItemButton<Player>
{
    public PlayerButton()
        : base("Player")
    {
    }

    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

/*
 * Binds the unlock round to the game manager's worlds; the "World" prefix keeps its failed-draw
 * count under "World.FailedUnlockAttempts".
 */
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components;

/// <summary>Spends coins on a world.</summary>
public class UnlockWorldButton : UnlockGameItemButton<World>
{
    public UnlockWorldButton()
        : base("World")
    {
    }

    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}

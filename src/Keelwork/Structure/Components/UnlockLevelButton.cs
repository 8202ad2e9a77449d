/*
 * Offers the game manager's levels for unlocking, with failed draws kept under
 * "Level.FailedUnlockAttempts" and texts under keys like "Level.Unlock.Title".
 */
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components;

/// <summary>Spends coins on a level.</summary>
public class UnlockLevelButton : UnlockGameItemButton<Level>
{
    public UnlockLevelButton()
        : base("Level")
    {
    }

    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

using Keelwork.Core.Game;
using Keelwork.Core.Persistence;

namespace Keelwork.Structure.Levels;

/// <summary>What completing the current level means for the rest of the game: the last level, the next world, unlocks and winning.</summary>
/// <remarks>Works on the game manager's world and level managers and their selections; "after" is the next item in a manager's order.</remarks>
public static class GameHelper
{
    public static bool IsUsingWorlds() => GameManager.Instance?.Worlds?.Items.Length > 0;

    public static bool IsCurrentLevelLastInWorld() => IsUsingWorlds() && GameManager.Instance?.Levels?.GetNext() is null;

    public static bool IsCurrentLevelLastInGame()
    {
        var gameManager = GameManager.Instance;
        bool noNextLevel = gameManager?.Levels?.GetNext() is null;
        return IsUsingWorlds() ? noNextLevel && gameManager?.Worlds?.GetNext() is null : noNextLevel;
    }

    public static bool IsNextWorldUnlocked() => IsUsingWorlds() && GameManager.Instance?.Worlds?.GetNext() is { IsUnlocked: true };

    /// <summary>Wins the game, or unlocks the next world or level when it unlocks by completion; then saves the store.</summary>
    public static void ProcessCurrentLevelComplete()
    {
        var gameManager = GameManager.Instance;
        var player = gameManager?.Player;
        var nextWorld = IsUsingWorlds() ? gameManager?.Worlds?.GetNext() : null;
        var nextLevel = gameManager?.Levels?.GetNext();
        if (IsCurrentLevelLastInGame())
        {
            if (player is not null)
            {
                player.IsGameWon = true;
                player.Save();
            }
        }
        else if (IsCurrentLevelLastInWorld())
        {
            if (nextWorld is { UnlockWithCompletion: true })
            {
                nextWorld.IsUnlocked = true;
                nextWorld.Save();
            }
        }
        else if (nextLevel is { UnlockWithCompletion: true })
        {
            nextLevel.IsUnlocked = true;
            nextLevel.Save();
        }

        Preferences.Save();
    }
}

using Engine.Core;
using Keelwork.Core.Game;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Opens the level map on the selected world only while that world is unlocked, else on the first world.</summary>
/// <remarks>Runs as the map wakes, before the world selector shows its first page and the pages make their level buttons.</remarks>
public sealed class OpenOnUnlockedWorld : Behaviour
{
    protected override void Awake()
    {
        var game = GameManager.Instance;
        if (game?.Worlds is not { Selected: { IsUnlocked: false } } worlds || worlds.Items.Length == 0)
        {
            return;
        }

        var first = worlds.Items[0];
        worlds.Selected = first;
        if (first.Levels is not null)
        {
            game.Levels = first.Levels;
        }
    }
}

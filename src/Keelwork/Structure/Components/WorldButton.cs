using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>A world's button; choosing an unlocked world makes its levels the game's, so the next scene sees them.</summary>
public class WorldButton : GameItemButton<World>
{
    public WorldButton()
        : base("World")
    {
    }

    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;

    public override void ClickUnlocked()
    {
        if (GetGameItem<World>()?.Levels is { } levels && GameManager.Instance is { } game)
        {
            game.Levels = levels;
        }

        base.ClickUnlocked();
    }
}

using Engine.Core;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Components.Players;

/// <summary>Sets the current player's lives when the scene starts: the configured default, or <see cref="Lives"/>.</summary>
public class SetLives : Behaviour
{
    public bool UseGlobalLifeCount = true;

    public int Lives;

    protected override void Start()
    {
        if (GameManager.Instance is { Player: { } player } gameManager)
        {
            player.Lives = UseGlobalLifeCount ? gameManager.DefaultLives : Lives;
        }
    }
}

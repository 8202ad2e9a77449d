using Engine.Core;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Components.Players;

/// <summary>Sets the current player's health to <see cref="Health"/> when the scene starts.</summary>
public class SetHealth : Behaviour
{
    public int Health;

    protected override void Start()
    {
        if (GameManager.Instance?.Player is { } player)
        {
            player.Health = Health;
        }
    }
}

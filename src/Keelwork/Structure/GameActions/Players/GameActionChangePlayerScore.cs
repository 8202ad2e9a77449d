/*
 * Passes the configured amount to the selected player's AddScore on each run, and does nothing
 * while there is no game manager or player.
 */
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameActions.Players;

/// <summary>Adds an amount to the selected player's score.</summary>
public sealed class GameActionChangePlayerScore : GameAction
{
    [SerializeField]
    private int _amount = 1;

    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    protected override void Execute(bool isStart) => GameManager.Instance?.Player?.AddScore(_amount);
}

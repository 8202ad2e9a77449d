using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameActions.Players;

/// <summary>Adds an amount, a loss by default, to the selected player's health.</summary>
public sealed class GameActionChangePlayerHealth : GameAction
{
    [SerializeField]
    private float _amount = -0.1f;

    public float Amount
    {
        get => _amount;
        set => _amount = value;
    }

    protected override void Execute(bool isStart)
    {
        if (GameManager.Instance?.Player is { } player)
        {
            player.Health += _amount;
        }
    }
}

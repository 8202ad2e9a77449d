using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.GameActions.Levels;

/// <summary>Adds an amount to the coins of the current level.</summary>
public sealed class GameActionChangeLevelCoins : GameAction
{
    [SerializeField]
    private int _amount = 1;

    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    protected override void Execute(bool isStart) => LevelManager.Instance?.Level?.AddCoins(_amount);
}

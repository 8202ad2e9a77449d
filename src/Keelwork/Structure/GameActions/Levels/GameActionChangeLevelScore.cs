using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.GameActions.Levels;

/// <summary>Adds an amount to the score of the current level.</summary>
public sealed class GameActionChangeLevelScore : GameAction
{
    [SerializeField]
    private int _amount = 1;

    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    protected override void Execute(bool isStart) => LevelManager.Instance?.Level?.AddScore(_amount);
}

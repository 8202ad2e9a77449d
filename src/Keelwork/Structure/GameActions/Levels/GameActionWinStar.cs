using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.GameActions.Levels;

/// <summary>Marks one star of the current level as won; winning it again changes nothing.</summary>
public sealed class GameActionWinStar : GameAction
{
    [SerializeField]
    private int _starNumber = 1;

    /// <summary>The star, from 1; taken modulo 32 as a bit of the level's stars-won mask.</summary>
    public int StarNumber
    {
        get => _starNumber;
        set => _starNumber = value;
    }

    protected override void Execute(bool isStart) => LevelManager.Instance?.Level?.SetStarWon(_starNumber, true);
}

using System.Globalization;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameActions.Players;

/// <summary>Adds an amount, a loss by default, to the selected player's lives, logging the lives before and after.</summary>
public sealed class GameActionChangePlayerLives : GameAction
{
    [SerializeField]
    private int _amount = -1;

    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }

    protected override void Execute(bool isStart)
    {
        if (GameManager.Instance?.Player is not { } player)
        {
            return;
        }

        LogLives(player.Lives);
        player.Lives = SaturatingInt.Add(player.Lives, _amount);
        LogLives(player.Lives);
    }

    private void LogLives(int lives) => Log.Info(string.Create(CultureInfo.InvariantCulture, $"{lives} {_amount}"));
}

/*
 * Adds a set number of coins to the player, the selected level or both, through the enter and stay
 * hooks of its base class, which both lead to ChangeCoins.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Colliders;

/// <summary>Changes the coins of the player and of the selected level when the tagged object enters or stays.</summary>
public class CoinCollider : GenericCollider
{
    [SerializeField]
    private int _coinChange = 1;

    [SerializeField]
    private bool _changePlayerCoins = true;

    [SerializeField]
    private bool _changeLevelCoins = true;

    public int CoinChange
    {
        get => _coinChange;
        set => _coinChange = value;
    }

    public bool ChangePlayerCoins
    {
        get => _changePlayerCoins;
        set => _changePlayerCoins = value;
    }

    public bool ChangeLevelCoins
    {
        get => _changeLevelCoins;
        set => _changeLevelCoins = value;
    }

    public override void EnterOccurred(GameObject other) => ChangeCoins();

    /// <summary>
    /// Every stay call adds the full amount again: with a change of 1, one enter and three stays
    /// add 4.
    /// </summary>
    public override void StayOccurred(GameObject other) => ChangeCoins();

    /// <summary>
    /// The two targets are independent: a missing manager, player or selected level skips that
    /// addition silently.
    /// </summary>
    private void ChangeCoins()
    {
        var gameManager = GameManager.Instance;
        if (_changePlayerCoins)
        {
            gameManager?.Player?.AddCoins(_coinChange);
        }

        if (_changeLevelCoins)
        {
            gameManager?.Levels?.Selected?.AddCoins(_coinChange);
        }
    }
}

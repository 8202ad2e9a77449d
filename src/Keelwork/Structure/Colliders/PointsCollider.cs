/*
 * Adds one signed amount to up to two scores from the hooks GenericCollider calls once a contact
 * is admitted, so a long stay with ProcessWithin on scores again after each RunInterval.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Colliders;

/// <summary>Changes the score of the player and of the selected level when the tagged object enters or stays.</summary>
public class PointsCollider : GenericCollider
{
    [SerializeField]
    private int _pointsChange = 1;

    [SerializeField]
    private bool _changePlayerPoints = true;

    [SerializeField]
    private bool _changeLevelPoints = true;

    public int PointsChange
    {
        get => _pointsChange;
        set => _pointsChange = value;
    }

    public bool ChangePlayerPoints
    {
        get => _changePlayerPoints;
        set => _changePlayerPoints = value;
    }

    public bool ChangeLevelPoints
    {
        get => _changeLevelPoints;
        set => _changeLevelPoints = value;
    }

    public override void EnterOccurred(GameObject other) => ChangePoints();

    public override void StayOccurred(GameObject other) => ChangePoints();

    private void ChangePoints()
    {
        var gameManager = GameManager.Instance;
        if (_changePlayerPoints)
        {
            gameManager?.Player?.AddScore(_pointsChange);
        }

        // Independent of the player's switch: with both on, a change of 5 goes to the player and
        // again to the selected level, and a missing one is skipped without stopping the other.
        if (_changeLevelPoints)
        {
            gameManager?.Levels?.Selected?.AddScore(_pointsChange);
        }
    }
}

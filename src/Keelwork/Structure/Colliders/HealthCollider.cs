/*
 * Adds a signed amount to the game manager's player, not to the touching object, from the hooks
 * GenericCollider calls once a contact is admitted.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Colliders;

/// <summary>Changes the player's health when the tagged object enters or stays.</summary>
public class HealthCollider : GenericCollider
{
    [SerializeField]
    private float _healthChange = -0.1f;

    public float HealthChange
    {
        get => _healthChange;
        set => _healthChange = value;
    }

    public override void EnterOccurred(GameObject other) => ChangeHealth();

    public override void StayOccurred(GameObject other) => ChangeHealth();

    private void ChangeHealth()
    {
        if (GameManager.Instance?.Player is { } player)
        {
            // Added per run, not per second: -0.1 with a RunInterval of 0.5 gives at most two stay
            // runs a second.
            player.Health += _healthChange;
        }
    }
}

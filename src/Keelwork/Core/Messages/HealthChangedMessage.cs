/*
 * Carries the health value after and before a change, without naming the player.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The current player's health changed.</summary>
public class HealthChangedMessage : Message
{
    public readonly float NewHealth;

    public readonly float OldHealth;

    public HealthChangedMessage(float newHealth, float oldHealth)
    {
        NewHealth = newHealth;
        OldHealth = oldHealth;
    }

    /// <summary>
    /// Formatted in the current culture, so 0.5 may print with a decimal comma.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Health {0}, Old Health {1}", NewHealth, OldHealth);
}

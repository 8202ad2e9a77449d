/*
 * Carries the music volume before and after a change, fixed at construction.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The music volume changed.</summary>
public class BackgroundVolumeChangedMessage : Message
{
    public readonly float OldVolume;

    public readonly float NewVolume;

    /// <summary>
    /// The old value comes first, unlike in HealthChangedMessage; both are floats, so swapped
    /// arguments would still compile.
    /// </summary>
    public BackgroundVolumeChangedMessage(float oldVolume, float newVolume)
    {
        OldVolume = oldVolume;
        NewVolume = newVolume;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "BackgroundVolumeChangedMessage Old: {0}, New: {1}", OldVolume, NewVolume);
}

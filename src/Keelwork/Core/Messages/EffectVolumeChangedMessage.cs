/*
 * Carries the sound-effect volume before and after a change, as a class of its own so that it
 * reaches separate handlers from the music volume.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The sound-effect volume changed.</summary>
public class EffectVolumeChangedMessage : Message
{
    public readonly float OldVolume;

    public readonly float NewVolume;

    /// <summary>
    /// The old volume comes first, then the new.
    /// </summary>
    public EffectVolumeChangedMessage(float oldVolume, float newVolume)
    {
        OldVolume = oldVolume;
        NewVolume = newVolume;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "EffectVolumeChangedMessage Old: {0}, New: {1}", OldVolume, NewVolume);
}

using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.UI.Audio;

/// <summary>Keeps the volume of the audio source on its object at the music volume times <see cref="CopyVolume{TMessage}.Multiplier"/>.</summary>
public class CopyBackgroundVolume : CopyVolume<BackgroundVolumeChangedMessage>
{
    protected override float NewVolume(BackgroundVolumeChangedMessage message) => message.NewVolume;

    protected override float CurrentVolume(GameManager gameManager) => gameManager.BackGroundAudioVolume;
}

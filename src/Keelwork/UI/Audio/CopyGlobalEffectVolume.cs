using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.UI.Audio;

/// <summary>Keeps the volume of the audio source on its object at the effects volume times <see cref="CopyVolume{TMessage}.Multiplier"/>.</summary>
public class CopyGlobalEffectVolume : CopyVolume<EffectVolumeChangedMessage>
{
    protected override float NewVolume(EffectVolumeChangedMessage message) => message.NewVolume;

    protected override float CurrentVolume(GameManager gameManager) => gameManager.EffectAudioVolume;
}

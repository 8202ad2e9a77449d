using Engine.Audio;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Audio;

/// <summary>Keeps the volume of the audio source on its object at the effects volume times <see cref="Multiplier"/>.</summary>
/// <remarks>Takes the volume when enabled, then follows every <see cref="EffectVolumeChangedMessage"/>.</remarks>
public class CopyGlobalEffectVolume : RunOnMessage<EffectVolumeChangedMessage>
{
    public float Multiplier = 1f;

    private AudioSource? _audioSource;

    public override bool RunMethod(EffectVolumeChangedMessage? message)
    {
        if (message is not null && _audioSource.IsAlive())
        {
            _audioSource.Volume = message.NewVolume * Multiplier;
        }

        return true;
    }

    protected override void OnEnable()
    {
        _audioSource = GetComponent<AudioSource>();
        if (_audioSource.IsAlive() && GameManager.Instance is { } gameManager)
        {
            _audioSource.Volume = gameManager.EffectAudioVolume * Multiplier;
        }

        base.OnEnable();
    }
}

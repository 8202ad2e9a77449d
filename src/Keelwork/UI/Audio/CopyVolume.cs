using Engine.Audio;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Audio;

/// <summary>Keeps the volume of the audio source on its object at one of the game's volumes times <see cref="Multiplier"/>.</summary>
/// <remarks>Takes the volume when enabled, then follows every <typeparamref name="TMessage"/>.</remarks>
public abstract class CopyVolume<TMessage> : RunOnMessage<TMessage>
    where TMessage : Message
{
    public float Multiplier = 1f;

    private AudioSource? _audioSource;

    public override bool RunMethod(TMessage? message)
    {
        if (message is not null && _audioSource.IsAlive())
        {
            _audioSource.Volume = NewVolume(message) * Multiplier;
        }

        return true;
    }

    protected abstract float NewVolume(TMessage message);

    protected abstract float CurrentVolume(GameManager gameManager);

    protected override void OnEnable()
    {
        _audioSource = GetComponent<AudioSource>();
        if (_audioSource.IsAlive() && GameManager.Instance is { } gameManager)
        {
            _audioSource.Volume = CurrentVolume(gameManager) * Multiplier;
        }

        base.OnEnable();
    }
}

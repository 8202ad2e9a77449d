using Engine.Audio;
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameActions.Audio;

/// <summary>Plays a clip as a sound effect through the game manager, at normal pitch.</summary>
public sealed class GameActionPlayAudioClip : GameAction
{
    [SerializeField]
    private AudioClip? _audioClip;

    public AudioClip? AudioClip
    {
        get => _audioClip;
        set => _audioClip = value;
    }

    /// <summary>Takes the clip from element 0 of a one-element array.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is { Length: 1 })
        {
            _audioClip = references[0] as AudioClip;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_audioClip];

    protected override void Execute(bool isStart)
    {
        if (_audioClip.IsAlive())
        {
            GameManager.Instance?.PlayEffect(_audioClip, 1f, 1f);
        }
    }
}

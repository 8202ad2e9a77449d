using Engine.Core;

namespace Engine.Audio;

/// <summary>Marks the object that hears the scene; the audio system knows the active one while it is enabled.</summary>
public sealed class AudioListener : Behaviour
{
    private AudioSystem? _system;

    protected internal override void OnEnable()
    {
        _system = AudioSystem.Current;
        _system.Register(this);
    }

    protected internal override void OnDisable()
    {
        _system?.Unregister(this);
        _system = null;
    }
}

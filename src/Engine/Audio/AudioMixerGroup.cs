using Engine.Core;

namespace Engine.Audio;

/// <summary>A mixer channel that sources play through: its gain follows one exposed parameter and its parent.</summary>
public sealed class AudioMixerGroup : NamedObject
{
    internal AudioMixerGroup(string name, AudioMixer mixer, string? volumeParameter, AudioMixerGroup? parent)
    {
        Name = name;
        Mixer = mixer;
        VolumeParameter = volumeParameter;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }

    /// <summary>The exposed parameter, in decibels, that sets this group's volume; null for full volume.</summary>
    public string? VolumeParameter { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>Linear gain of this group and all its parents.</summary>
    public float Gain
    {
        get
        {
            float gain = VolumeParameter is null ? 1f : Mixer.GainOf(VolumeParameter);
            return Parent is null ? gain : gain * Parent.Gain;
        }
    }
}

using Engine.Core;

namespace Engine.Audio;

/// <summary>Named parameters in decibels that mixer groups follow for their volume.</summary>
public sealed class AudioMixer : NamedObject
{
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = [];

    public AudioMixer(string name = "")
    {
        Name = name;
    }

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>Makes a parameter settable by name; exposing it again resets its value.</summary>
    public void ExposeParameter(string name, float initialDb = 0f) => _parameters[name] = Decibels.Clamp(initialDb);

    /// <summary>Sets an exposed parameter, clamped to the mixer's range; false when no such parameter is exposed.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (!_parameters.ContainsKey(name))
        {
            return false;
        }

        _parameters[name] = Decibels.Clamp(decibels);
        return true;
    }

    public bool GetFloat(string name, out float decibels) => _parameters.TryGetValue(name, out decibels);

    /// <summary>Adds a group whose volume follows an exposed parameter (none: full volume) times its parent's.</summary>
    public AudioMixerGroup CreateGroup(string name, string? volumeParameter = null, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this)
        {
            throw new ArgumentException($"Group '{parent.Name}' belongs to another mixer.", nameof(parent));
        }

        var group = new AudioMixerGroup(name, this, volumeParameter, parent);
        _groups.Add(group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Linear gain of a parameter; an unknown parameter leaves the volume as it is.</summary>
    internal float GainOf(string parameter) =>
        _parameters.TryGetValue(parameter, out float decibels) ? Decibels.ToGain(decibels) : 1f;
}

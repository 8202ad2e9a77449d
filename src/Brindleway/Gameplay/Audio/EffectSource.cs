using Engine.Audio;
using Engine.Core;
using Keelwork.UI.Audio;

namespace Brindleway.Gameplay.Audio;

/// <summary>A scene's own source of sound effects, kept at the player's effects volume as Settings changes it.</summary>
/// <remarks>The game manager's pooled effect sources follow that volume by themselves; a source a scene makes does not.</remarks>
public static class EffectSource
{
    public static AudioSource Add(GameObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        owner.AddComponent<CopyGlobalEffectVolume>();
        return source;
    }
}

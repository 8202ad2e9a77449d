using Engine.Core;
using Engine.Scenes;

namespace Brindleway.Gameplay.Audio;

/// <summary>Brings each scene's music in softly: silences the music fade group when a scene loads, then fades it up.</summary>
public sealed class MusicFadeIn : Behaviour
{
    private const float Silent = -80f;

    public FadeMixerGroup? Fader;

    private Action<Scene, LoadSceneMode>? _onLoaded;

    protected override void OnEnable()
    {
        _onLoaded ??= FadeIn;
        SceneManager.SceneLoaded += _onLoaded;
    }

    protected override void OnDisable() => SceneManager.SceneLoaded -= _onLoaded;

    private void FadeIn(Scene scene, LoadSceneMode mode)
    {
        if (Fader.IsAlive() && Fader.audioMixer.IsAlive())
        {
            Fader.audioMixer.SetFloat(FadeMixerGroup.VolumeParameter, Silent);
            Fader.Fade(1f);
        }
    }
}

using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Time;

namespace Brindleway.Gameplay.Audio;

/// <summary>Plays the level-selection music in "LevelSelect" and the general music elsewhere, and fades the mixer's music group.</summary>
/// <remarks>
/// From its start until it is destroyed it follows every scene load; it also switches once when it starts, so the
/// scene it starts in counts. Fades step the mixer's "Vol1" once per frame in game time.
/// </remarks>
public class FadeMixerGroup : Behaviour
{
    public const string LevelSelectSceneName = "LevelSelect";
    public const string VolumeParameter = "Vol1";

    // The quietest fade target, -80 decibels: the logarithm of 0 has no value.
    private const float MinimumVolume = 0.0001f;

    public AudioMixer? audioMixer;
    public AudioSource[] audioSources = [];
    public float fadeDuration = 1f;

    private bool _isWatchingScenes;

    public void Fade(float targetVolume)
    {
        if (!audioMixer.IsAlive())
        {
            Log.Warning($"{nameof(FadeMixerGroup)} on '{GameObject.Name}' has no audio mixer to fade.");
            return;
        }

        StartRoutine(StartFade(audioMixer, VolumeParameter, fadeDuration, targetVolume));
    }

    public static IEnumerator StartFade(AudioMixer mixer, string parameter, float duration, float target)
    {
        if (!mixer.GetFloat(parameter, out float decibels))
        {
            Log.Warning($"Audio mixer '{mixer.Name}' has no parameter \"{parameter}\" to fade.");
            yield break;
        }

        float current = MathF.Pow(10f, decibels / 20f);
        float goal = MathUtil.Clamp(target, MinimumVolume, 1f);
        if (duration <= 0f)
        {
            mixer.SetFloat(parameter, 20f * MathF.Log10(goal));
            yield break;
        }

        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += GameTime.DeltaTime;
            float blend = MathUtil.Lerp(current, goal, MathUtil.Clamp01(elapsed / duration));
            mixer.SetFloat(parameter, 20f * MathF.Log10(blend));
            yield return null;
        }
    }

    public void SwitchMusicForScene()
    {
        bool isLevelSelect = SceneManager.ActiveScene?.Name == LevelSelectSceneName;
        var general = SourceAt(0);
        var levelSelect = SourceAt(1);
        if (isLevelSelect)
        {
            general?.Stop();
            Play(levelSelect);
        }
        else
        {
            Play(general);
            levelSelect?.Stop();
        }
    }

    protected override void Start()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        _isWatchingScenes = true;
        SwitchMusicForScene();
    }

    protected override void OnDestroy()
    {
        if (_isWatchingScenes)
        {
            SceneManager.SceneLoaded -= OnSceneLoaded;
        }
    }

    // Playing music that already plays would start it again from the beginning.
    private static void Play(AudioSource? source)
    {
        if (source is not null && !source.IsPlaying)
        {
            source.Play();
        }
    }

    private AudioSource? SourceAt(int index) =>
        index < audioSources.Length && audioSources[index].IsAlive() ? audioSources[index] : null;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => SwitchMusicForScene();
}

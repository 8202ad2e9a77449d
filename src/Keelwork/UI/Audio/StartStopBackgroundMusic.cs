using Engine.Core;
using Keelwork.Core.Game;

namespace Keelwork.UI.Audio;

/// <summary>Starts or stops the game manager's music when its object is enabled or disabled.</summary>
public class StartStopBackgroundMusic : Behaviour
{
    public enum MusicAction
    {
        None = 0,
        Play = 1,
        Stop = 2,
    }

    public MusicAction Enable = MusicAction.Play;
    public MusicAction Disable = MusicAction.None;

    protected override void OnEnable() => Apply(Enable);

    protected override void OnDisable() => Apply(Disable);

    // Play leaves music that already plays alone, so enabling never restarts it.
    private static void Apply(MusicAction action)
    {
        var music = GameManager.Instance?.BackGroundAudioSource;
        if (!music.IsAlive())
        {
            return;
        }

        if (action == MusicAction.Play && !music.IsPlaying)
        {
            music.Play();
        }
        else if (action == MusicAction.Stop && music.IsPlaying)
        {
            music.Stop();
        }
    }
}

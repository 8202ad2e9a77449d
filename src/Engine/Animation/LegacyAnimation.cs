using Engine.Core;

namespace Engine.Animation;

/// <summary>The older single-clip animation component: scenes call <see cref="Play"/>; the model records that it plays.</summary>
public sealed class LegacyAnimation : Behaviour
{
    public bool IsPlaying { get; private set; }

    public int TimesPlayed { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        TimesPlayed++;
    }
}

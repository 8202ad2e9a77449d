using Engine.Audio;
using Engine.Core;

namespace Brindleway.Audio;

/// <summary>The game's sounds for one engine context, synthesised on first use.</summary>
public sealed class GameSounds
{
    // C major around middle C; the win climbs through a major arpeggio.
    private const float C5 = 523.25f;
    private const float E5 = 659.25f;
    private const float G5 = 783.99f;
    private const float C6 = 1046.5f;

    private AudioClip? _place;
    private AudioClip? _undo;
    private AudioClip? _win;
    private AudioClip? _lose;
    private AudioClip? _refuse;
    private AudioClip? _coin;
    private AudioClip? _click;
    private AudioClip? _music;
    private AudioClip? _mapMusic;

    public static GameSounds Current => EngineContext.Current.Service<GameSounds>();

    /// <summary>A soft pluck for a laid piece.</summary>
    public AudioClip Place => _place ??= Make("Place", ToneSynth.Pluck(G5, 0.35f));

    /// <summary>A lower blip falling in pitch for a move taken back.</summary>
    public AudioClip Undo => _undo ??= Make("Undo", ToneSynth.Glide(330f, 220f, 0.16f));

    /// <summary>A soft low knock, twice, for a move that is refused: heard, but not a fault.</summary>
    public AudioClip Refuse => _refuse ??= Make("Refuse", ToneSynth.Arpeggio([196f, 174.61f], 0.07f, 0.12f, 0.22f));

    /// <summary>Two bright quick notes for a coin picked up.</summary>
    public AudioClip Coin => _coin ??= Make("Coin", ToneSynth.Arpeggio([E5 * 2f, G5 * 2f], 0.06f, 0.25f, 0.25f));

    /// <summary>A small rising arpeggio for a won level.</summary>
    public AudioClip Win => _win ??= Make("Win", ToneSynth.Arpeggio([C5, E5, G5, C6], 0.09f, 0.7f));

    /// <summary>Two falling notes for a lost level.</summary>
    public AudioClip Lose => _lose ??= Make("Lose", ToneSynth.Arpeggio([392f, 311.13f], 0.16f, 0.6f));

    public AudioClip Click => _click ??= Make("Click", ToneSynth.Pluck(C6, 0.08f, 0.3f));

    /// <summary>A calm chord that loops under the menus and levels.</summary>
    public AudioClip Music => _music ??= Make("Music", ToneSynth.Pad([130.81f, 196f, 261.63f, 329.63f], 8f), ToneSynth.PadSampleRate);

    /// <summary>A lighter, brighter chord that loops under the level map.</summary>
    public AudioClip MapMusic => _mapMusic ??= Make("Map Music", ToneSynth.Pad([146.83f, 220f, 293.66f, 369.99f], 6f), ToneSynth.PadSampleRate);

    private static AudioClip Make(string name, float[] samples, int sampleRate = ToneSynth.SampleRate) => AudioClip.Create(name, samples, 1, sampleRate);
}

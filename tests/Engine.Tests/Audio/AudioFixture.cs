using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

/// <summary>A host of 0.1 s frames with one audio source set up while its scene builds, before it wakes.</summary>
internal sealed class AudioFixture
{
    public const float FrameSeconds = 0.1f;

    public AudioFixture(Action<AudioSource>? configure = null, float timeScale = 1f)
    {
        Host = new HeadlessHost(FrameSeconds);
        Host.Time.TimeScale = timeScale;
        Host.Load(new SceneFixture("Audio", () =>
        {
            Source = new GameObject("Speaker").AddComponent<AudioSource>();
            configure?.Invoke(Source);
        }));
    }

    public HeadlessHost Host { get; }

    public AudioSource Source { get; private set; } = null!;

    public AudioSystem System => Host.Context.Service<AudioSystem>();

    public double Now => Host.Time.UnscaledTime;

    /// <summary>A silent clip of the given length at 100 frames a second.</summary>
    public static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Create(name, new float[(int)MathF.Round(seconds * 100)], channels: 1, frequency: 100);
}

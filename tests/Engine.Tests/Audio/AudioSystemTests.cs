/*
 * Looks at the AudioSystem's own lists and events: enabled sources, sounding voices, start and
 * stop reports, and the active listener. Sources and listeners enter and leave as they are
 * enabled, disabled or destroyed, with no frame needed in between. Voice objects are reused after
 * they end, so a source must not touch a voice that has since passed to another source.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    [Fact]
    public void Sources_are_listed_while_enabled()
    {
        var audio = new AudioFixture();
        var second = new GameObject("Second").AddComponent<AudioSource>();
        Assert.Equal([audio.Source, second], audio.System.Sources);

        audio.Source.Enabled = false;
        Assert.Equal([second], audio.System.Sources);

        EngineObject.DestroyImmediate(second.GameObject);
        Assert.Empty(audio.System.Sources);
    }

    [Fact]
    public void Each_voice_is_reported_once_when_it_starts_and_once_when_it_stops_or_ends()
    {
        var audio = new AudioFixture(source => source.PlayOnAwake = false);
        var started = new List<string>();
        var stopped = new List<string>();
        // The handlers note the name at once rather than keep the voice, because a reused voice
        // would later show another clip.
        audio.System.VoiceStarted += voice => started.Add(voice.Clip.Name);
        audio.System.VoiceStopped += voice => stopped.Add(voice.Clip.Name);

        audio.Source.Clip = AudioFixture.Clip(1f, "main");
        audio.Source.Play();
        audio.Source.PlayOneShot(AudioFixture.Clip(0.3f, "short"));
        // Half a second outlasts the 0.3 s one-shot but not the 1 s main clip.
        audio.Host.RunFrames(5);
        Assert.Equal(["main", "short"], started);
        Assert.Equal(["short"], stopped);

        audio.Source.Stop();
        // The repeated Stop, and the frames that run past the clip's natural end, must not report
        // the voice a second time.
        audio.Source.Stop();
        audio.Host.RunFrames(10);
        Assert.Equal(["short", "main"], stopped);
        Assert.Empty(audio.System.Voices);
    }

    [Fact]
    public void A_reused_voice_belongs_only_to_its_new_source()
    {
        var audio = new AudioFixture(source => source.Clip = AudioFixture.Clip(0.2f, "first"));
        var first = audio.System.Voices[0];
        // Saved now because reuse gives the same object a new id.
        long firstId = first.Id;
        // Three frames outlast the 0.2 s clip, so its voice is free for the next source.
        audio.Host.RunFrames(3);
        var other = new GameObject("Other").AddComponent<AudioSource>();
        other.Clip = AudioFixture.Clip(1f, "second");

        other.Play();
        // Both calls come from the voice's former source; the voice must keep playing, with its
        // pitch still 1.
        audio.Source.Stop();
        audio.Source.Pitch = 3f;

        var reused = Assert.Single(audio.System.Voices);
        Assert.Same(first, reused);
        Assert.NotEqual(firstId, reused.Id);
        Assert.False(audio.Source.IsPlaying);
        Assert.True(other.IsPlaying);
        Assert.Equal(1f, reused.Pitch);
    }

    [Fact]
    public void The_first_enabled_listener_is_active()
    {
        var audio = new AudioFixture();
        var first = new GameObject("Camera").AddComponent<AudioListener>();
        var second = new GameObject("Other").AddComponent<AudioListener>();
        // The listener enabled first wins; when it is disabled the next one takes over, and with
        // none left the result is null.
        Assert.Same(first, audio.System.ActiveListener);

        first.Enabled = false;
        Assert.Same(second, audio.System.ActiveListener);

        second.GameObject.SetActive(false);
        Assert.Null(audio.System.ActiveListener);
    }
}

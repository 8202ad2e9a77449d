/*
 * Checks a fader that covers or reveals the screen by changing the alpha of an overlay image, and
 * that loads another scene once the screen is covered. Load builds the fader in an "Intro" scene
 * and registers "Menu" as the scene it leads to. Some tests run FadeRoutine by itself, and others
 * go through the automatic intro, SkipFade or the wrapper and watch the active scene's name. Fade
 * speed is a duration in seconds, so a larger value makes a slower fade.
 */
using Brindleway.Gameplay.Screens;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI;

namespace Brindleway.Tests.Gameplay.Screens;

public sealed class SceneScreenFaderTests
{
    /// <summary>
    /// xUnit creates a new test class instance for each case, so each case has its own host and
    /// scenes.
    /// </summary>
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    /// <summary>Loads the fader's scene (build index 0) and a "Menu" scene at build index 1.</summary>
    private SceneScreenFader Load(bool autoStart = false, float fadeSpeed = 1f)
    {
        SceneScreenFader fader = null!;
        _host.Load(new SceneFixture("Intro", () =>
        {
            var overlay = new GameObject("Overlay").AddComponent<Image>();
            overlay.Color = Color.FromHex("#101820");
            overlay.Enabled = false;
            var owner = new GameObject("Fader");
            // The owner is inactive while its fields are set, so the fader wakes with its overlay,
            // speed and AutoStart value already in place.
            owner.SetActive(false);
            fader = owner.AddComponent<SceneScreenFader>();
            fader.fadeOutUIImage = overlay;
            fader.fadeSpeed = fadeSpeed;
            fader.sceneNumber = 1;
            fader.AutoStart = autoStart;
            owner.SetActive(true);
        }));
        _host.AddScene(new SceneFixture("Menu", () => new GameObject("Menu")));
        return fader;
    }

    private string ActiveScene => SceneManager.ActiveScene!.Name;

    [Fact]
    public void With_a_fade_speed_of_two_a_fade_in_takes_two_seconds_and_ends_covered_at_most_at_full_alpha()
    {
        var fader = Load(fadeSpeed: 2f);
        var overlay = fader.fadeOutUIImage!;

        var routine = fader.StartRoutine(fader.FadeRoutine(FadeDirection.In));
        // No frame has run yet, so the overlay must be enabled as soon as the routine is started.
        Assert.True(overlay.Enabled);
        _host.RunFor(1f);
        // Half of the two seconds has passed, so alpha is about 0.5. Each frame moves it by 0.05,
        // and the range allows two frames either way.
        Assert.InRange(overlay.Color.A, 0.4f, 0.6f);
        Assert.False(routine.IsDone);

        _host.RunFor(1.2f);
        Assert.True(routine.IsDone);
        Assert.InRange(overlay.Color.A, 0.9f, 1f);
        Assert.True(overlay.Enabled);
        // The fade must change alpha alone and leave the overlay's own colour as it was.
        Assert.Equal(Color.FromHex("#101820").WithAlpha(overlay.Color.A), overlay.Color);
    }

    [Fact]
    public void A_fade_out_ends_at_least_at_zero_alpha_and_hides_the_overlay()
    {
        var fader = Load(fadeSpeed: 2f);
        var overlay = fader.fadeOutUIImage!;
        // Load leaves the overlay disabled, so it is enabled here to let the last assertion show
        // that the fade turned it off.
        overlay.Enabled = true;

        var routine = fader.StartRoutine(fader.FadeRoutine(FadeDirection.Out));
        _host.RunFor(2.2f);

        Assert.True(routine.IsDone);
        Assert.InRange(overlay.Color.A, 0f, 0.1f);
        Assert.False(overlay.Enabled);
    }

    [Fact]
    public void The_intro_reveals_the_screen_covers_it_again_from_five_seconds_on_and_then_loads_the_next_scene()
    {
        var fader = Load(autoStart: true, fadeSpeed: 1f);
        var overlay = fader.fadeOutUIImage!;
        Assert.True(overlay.Enabled || overlay.Color.A >= 0.9f);

        // The one-second reveal is long over and the cover has not begun, so the overlay is
        // hidden.
        _host.RunFor(4.5f);
        Assert.Equal("Intro", ActiveScene);
        Assert.False(overlay.Enabled);

        // This reaches 5.5 seconds, half a second into a one-second cover that starts at five, so
        // alpha is near the middle.
        _host.RunFor(1f);
        Assert.Equal("Intro", ActiveScene);
        Assert.True(overlay.Enabled);
        Assert.InRange(overlay.Color.A, 0.2f, 0.8f);

        Assert.True(_host.RunUntil(() => ActiveScene == "Menu", maxFrames: 20));
    }

    [Fact]
    public void Skip_fade_during_the_intro_loads_the_scene_at_once()
    {
        var fader = Load(autoStart: true);
        _host.RunFor(1f);

        // One second in, the intro would otherwise hold the scene for more than four seconds
        // longer; after the skip a single frame is enough.
        fader.SkipFade();
        _host.RunFrame();

        Assert.Equal("Menu", ActiveScene);
    }

    [Fact]
    public void The_wrapper_covers_the_screen_and_loads_the_scene_after_two_seconds_whatever_its_arguments()
    {
        var fader = Load(fadeSpeed: 0.5f);

        // Out would reveal the screen and 7 matches no scene set up here, yet the screen is
        // covered and sceneNumber decides what loads.
        fader.FadeAndLoadSceneWrapper(FadeDirection.Out, 7);
        _host.RunFor(1.5f);
        Assert.Equal("Intro", ActiveScene);
        Assert.InRange(fader.fadeOutUIImage!.Color.A, 0.9f, 1f);

        // The total is now 2.2 seconds, just past the two-second wait. The fade itself took 0.5,
        // so the wait does not depend on the fade speed.
        _host.RunFor(0.7f);
        Assert.Equal("Menu", ActiveScene);
    }

    [Theory]
    [InlineData(FadeDirection.In, 1f, true)]
    [InlineData(FadeDirection.Out, 0f, false)]
    public void Without_a_positive_fade_speed_a_fade_shows_its_end_at_once(FadeDirection direction, float alpha, bool enabled)
    {
        var fader = Load(fadeSpeed: 0f);
        fader.fadeOutUIImage!.Enabled = true;

        var routine = fader.StartRoutine(fader.FadeRoutine(direction));
        _host.RunFrame();

        Assert.True(routine.IsDone);
        // Alpha is compared exactly, as the end value is set in one step and not built up over
        // frames.
        Assert.Equal(alpha, fader.fadeOutUIImage.Color.A);
        Assert.Equal(enabled, fader.fadeOutUIImage.Enabled);
    }
}

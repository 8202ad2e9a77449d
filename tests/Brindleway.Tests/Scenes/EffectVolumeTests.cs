/*
 * Sets the effects volume through the real settings dialog, once from the menu before a level
 * exists and once from the pause window while the level runs. The first value tests what a level's
 * sources get on opening, the second whether sources already playing their part are updated.
 * SetEffectsVolume does the dialog work for both, and LevelSources gathers what is compared.
 */
using Brindleway.Scenes;
using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Pause;

namespace Brindleway.Tests.Scenes;

/// <summary>The effects volume chosen in Settings reaches every sound source of a level, when it opens and while it runs.</summary>
public sealed class EffectVolumeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-effect-volume-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_effects_volume_set_in_settings_reaches_the_level_sources_at_once_and_after_a_change_from_the_pause_window()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Click("Settings Button");
        SetEffectsVolume(game, 0.25f);

        game.Host.Scenes.LoadScene(LevelScene.NameOf(1));
        game.WaitForScene(LevelScene.NameOf(1));
        game.CloseRulesHint();
        // Gathered once and used again after the second change, so the later check covers the very
        // same sources and not ones created afterwards.
        var sources = LevelSources();
        Assert.True(sources.Length >= 2, "The level has fewer effect sources than its placement and completion sounds.");
        Assert.All(sources, source => Assert.Equal(0.25f, source.Volume, 3));

        game.Click(LevelPause.ButtonName);
        // The options button belongs to the pause dialog, so the dialog has to be shown before it
        // is clicked.
        Assert.True(game.Host.RunUntil(() => PauseWindow.Instance!.PauseDialog!.IsShown, maxFrames: 120));
        game.Click(PauseWindow.OptionsName);
        SetEffectsVolume(game, 0.7f);
        Assert.All(sources, source => Assert.Equal(0.7f, source.Volume, 3));
        Assert.All(GameManager.Instance!.EffectAudioSources!, source => Assert.Equal(0.7f, source.Volume, 3));
    }

    // Effects are applied on OK: move the slider, press OK, let the change message reach its listeners.
    private static void SetEffectsVolume(GameDriver game, float volume)
    {
        Assert.True(game.Host.RunUntil(() => GameObject.Find("EffectsVolume") is { ActiveInHierarchy: true }, maxFrames: 60), "Settings did not open.");
        GameObject.Find("EffectsVolume")!.GetComponent<Slider>()!.Value = volume;
        var settings = DialogManager.TopDialog!;
        game.Click(GameDriver.DialogButton(settings, "OK"));
        // A closed dialog may be destroyed or merely hidden, and either counts. The alive check
        // comes first so that IsShown is not read from a destroyed object.
        Assert.True(game.Host.RunUntil(() => !settings.IsAlive() || !settings.IsShown, maxFrames: 120), "Settings did not close.");
        game.Host.RunFrames(2);
        Assert.Equal(volume, GameManager.Instance!.EffectAudioVolume, 3);
    }

    /// <summary>
    /// Walks down from the active scene's root objects, inactive children included, so a source
    /// that is switched off until the level ends is checked too.
    /// </summary>
    private static AudioSource[] LevelSources() =>
        [.. SceneManager.ActiveScene!.GetRootGameObjects().SelectMany(root => root.GetComponentsInChildren<AudioSource>(includeInactive: true))];
}

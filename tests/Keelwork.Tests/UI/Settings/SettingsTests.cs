/*
 * Drives the settings dialog through its controls and checks what reaches the game manager, the
 * mixer, the localisation and the preference store. Each test builds its own SettingsFixture, and
 * those that work the dialog call Show before they change a control. Music volume and language
 * take effect at once, whereas the effects volume waits for OK. Cancel restores the music volume
 * but keeps the chosen language.
 */
using Engine.Preferences;
using Engine.UI;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void Show_takes_the_volumes_lists_the_languages_in_their_own_names_and_opens_the_dialog()
    {
        var fixture = new SettingsFixture(musicVolume: 0.8f, effectVolume: 0.6f);
        var settings = fixture.Settings;

        settings.Show();

        Assert.Same(settings.SettingsDialog, settings.GetComponent<DialogInstance>());
        Assert.True(settings.SettingsDialog!.IsShown);
        Assert.Equal(0.8f, settings.SavedMusicVolume);
        Assert.Equal(0.8f, settings.MusicVolume!.Value);
        Assert.Equal(0.6f, settings.SfxVolume!.Value);
        Assert.Equal(["English", "Français"], settings.Language!.Options.Select(option => option.Text));
        // Index 0 is English, the system language the fixture sets.
        Assert.Equal(0, settings.Language.Value);
        Assert.True(fixture.ButtonNamed(DialogInstance.OkButtonName).GameObject.ActiveInHierarchy);
        Assert.True(fixture.ButtonNamed(DialogInstance.CancelButtonName).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_music_slider_is_heard_at_once_and_a_cancel_puts_it_back_leaving_the_effects_volume_alone()
    {
        var fixture = new SettingsFixture(musicVolume: 0.8f, effectVolume: 0.6f);
        var settings = fixture.Settings;
        settings.Show();

        settings.MusicVolume!.Value = 0.2f;
        settings.SfxVolume!.Value = 0.1f;

        Assert.Equal(0.2f, fixture.Game.BackGroundAudioVolume);
        // The level is 20 times the natural logarithm, not base 10: 0.2 gives about -32.19, and
        // the 0.8 restored by the cancel gives about -4.46.
        Assert.Equal(20f * MathF.Log(0.2f), fixture.MixerMusicLevel, 3);
        // The slider already stands at 0.1, but the game keeps 0.6 because effects are applied on
        // OK alone.
        Assert.Equal(0.6f, fixture.Game.EffectAudioVolume);

        fixture.ButtonNamed(DialogInstance.CancelButtonName).Press();

        Assert.False(settings.SettingsDialog!.IsShown);
        Assert.Equal(0.8f, fixture.Game.BackGroundAudioVolume);
        Assert.Equal(20f * MathF.Log(0.8f), fixture.MixerMusicLevel, 3);
        Assert.Equal(0.6f, fixture.Game.EffectAudioVolume);
    }

    // The knob stands out of the thin track on every side; a press anywhere on it must take it.
    [Theory]
    [InlineData(0.45f, 0f)]
    [InlineData(0f, 0.45f)]
    [InlineData(0f, -0.45f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.3f, 0f)]
    public void The_knob_is_taken_wherever_it_is_pressed(float acrossKnob, float upKnob)
    {
        // Starting at full volume keeps the initial value well away from the 0.5 expected at the
        // end, so a press that misses the knob cannot pass unnoticed.
        var fixture = new SettingsFixture(musicVolume: 1f);
        fixture.Settings.Show();
        fixture.Host.RunFrame();
        // Run before the rectangles are read, as the pointer positions below are computed from
        // them.
        fixture.Host.Context.Service<UiRegistry>().PrepareForDrawing();
        var slider = fixture.Settings.MusicVolume!;
        var knob = slider.HandleRect!.GetScreenRect();
        var track = RectTransform.Of(slider.GameObject).GetScreenRect();

        // Offsets are fractions of the knob's size measured from its centre, where 0.5 would be
        // the edge. A value of 0.45 therefore presses just inside it.
        var from = knob.Center + new System.Numerics.Vector2(acrossKnob * knob.Width, upKnob * knob.Height);
        // The drag ends at the middle of the track, which stands for 0.5; the tolerance accepts
        // 0.45 to 0.55 wherever the knob was gripped.
        fixture.Host.Script.Drag(from, track.Center);
        fixture.Host.RunScript();

        Assert.Equal(0.5f, slider.Value, 0.05f);
    }

    [Fact]
    public void Ok_applies_the_effects_volume_only_then_and_writes_both_volumes_to_the_saved_store()
    {
        // A fresh GUID in the name keeps runs from sharing a preference file.
        string folder = Path.Combine(Path.GetTempPath(), "brindleway-settings-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, PreferenceStore.FileName);
        try
        {
            var fixture = new SettingsFixture(musicVolume: 0.8f, effectVolume: 0.6f, store: PreferenceStore.OpenFile(path));
            var settings = fixture.Settings;
            settings.Show();
            settings.MusicVolume!.Value = 0.3f;
            settings.SfxVolume!.Value = 0.25f;
            // Checked before OK is pressed, to prove that moving the slider alone leaves the
            // game's effects volume unchanged.
            Assert.Equal(0.6f, fixture.Game.EffectAudioVolume);

            fixture.ButtonNamed(DialogInstance.OkButtonName).Press();

            Assert.Equal(0.25f, fixture.Game.EffectAudioVolume);
            Assert.Equal(0.3f, fixture.Game.BackGroundAudioVolume);
            // A second store opened on the same path sees what was written to the file, not values
            // held only in the first store's memory.
            var reopened = PreferenceStore.OpenFile(path);
            Assert.Equal(0.25f, reopened.GetFloat("EffectAudioVolume"));
            Assert.Equal(0.3f, reopened.GetFloat("BackGroundAudioVolume"));
        }
        finally
        {
            // The folder may be missing if the test fails before anything is saved, and deleting a
            // missing directory would throw and hide the first failure.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Full volume gives 20 × ln 1 = 0, and half gives 20 × ln 0.5 ≈ -13.863. The dialog is not
    /// shown here, so the level comes from start-up alone.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -13.863f)]
    public void Starting_carries_the_music_volume_to_the_mixer_as_twenty_times_its_natural_logarithm(float volume, float decibels)
    {
        var fixture = new SettingsFixture(musicVolume: volume);

        Assert.Equal(volume, fixture.Settings.SavedMusicVolume);
        Assert.Equal(volume, fixture.Settings.MusicVolume!.Value);
        Assert.Equal(decibels, fixture.MixerMusicLevel, 2);
    }

    [Fact]
    public void Choosing_a_language_switches_the_texts_at_once_and_a_cancel_keeps_it()
    {
        var fixture = new SettingsFixture();
        var settings = fixture.Settings;
        settings.Show();
        Assert.Equal("OK", fixture.TextOf(DialogInstance.OkButtonName));

        settings.Language!.Value = 1;
        // A frame is run between the choice and the reading of the button's text.
        fixture.Host.RunFrame();

        Assert.Equal("French", GlobalLocalisation.Language);
        Assert.Equal("Valider", fixture.TextOf(DialogInstance.OkButtonName));

        fixture.ButtonNamed(DialogInstance.CancelButtonName).Press();
        // Showing the dialog a second time must select French again and list each language once,
        // not append the names to the earlier options.
        settings.Show();

        Assert.Equal("French", GlobalLocalisation.Language);
        Assert.Equal(1, settings.Language.Value);
        Assert.Equal(["English", "Français"], settings.Language.Options.Select(option => option.Text));
    }

    [Fact]
    public void A_language_index_outside_the_list_changes_nothing()
    {
        var fixture = new SettingsFixture();

        // Two languages make 0 and 1 the valid indices, so 5 and -1 test both sides. The handler
        // is called directly, without going through the dropdown.
        fixture.Settings.LanguageChanged(5);
        fixture.Settings.LanguageChanged(-1);

        Assert.Equal("English", GlobalLocalisation.Language);
    }
}

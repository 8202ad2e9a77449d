/*
 * Builds a running headless scene around the settings dialog and gives tests short ways to reach
 * its parts. The constructor fills the preferences, resources and mixer first, then loads the
 * scene that uses them and runs one frame. Game and Settings read static instances, so they are
 * meant for use after construction.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Resources;
using Engine.Tests.Support;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.UI.Settings;

/// <summary>A scene with a game manager on a mixer exposing "BGMVol", English and French texts, and the built-in settings dialog, which takes pointer input.</summary>
internal sealed class SettingsFixture
{
    public SettingsFixture(float musicVolume = 0.8f, float effectVolume = 0.6f, PreferenceStore? store = null)
    {
        Host.Application.SystemLanguage = "English";
        // A caller's store must be in place before the service is fetched below, so that both
        // volumes are written into that store.
        if (store is not null)
        {
            Host.Context.SetService(store);
        }

        var preferences = Host.Context.Service<PreferenceStore>();
        preferences.SetFloat("BackGroundAudioVolume", musicVolume);
        preferences.SetFloat("EffectAudioVolume", effectVolume);
        DialogTemplates.Register(Host.Resources);
        Host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        // Each array follows the order of the language list, so index 1 of "Button.Ok" gives
        // "Valider" for French.
        Host.Resources.Register("Localisation", Make(
            ["English", "French"],
            ("Language.LocalisedName", ["English", "Français"]),
            ("Settings.Music", ["Music", "Musique"]),
            ("Button.Ok", ["OK", "Valider"])));
        Mixer.ExposeParameter("BGMVol");
        Host.Load(new SceneFixture("Menu", () =>
        {
            var manager = new GameObject("GameManager").AddComponent<GameManager>();
            manager.audioMixer = Mixer;
            new GameObject("EventSystem").AddComponent<Engine.UI.Events.EventSystem>();
            EngineObject.Instantiate(ResourceStore.Load<GameObject>("Dialog/" + DialogTemplates.SettingsName)!);
        }));
        Host.RunFrame();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which therefore finds Host and Mixer
    /// ready.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public AudioMixer Mixer { get; } = new("Mixer");

    public GameManager Game => GameManager.Instance!;

    public Keelwork.UI.Settings.Settings Settings => Keelwork.UI.Settings.Settings.Instance!;

    /// <summary>
    /// NaN stands for a parameter the mixer does not expose; it fails a comparison with any
    /// expected level, where 0 would pass for full volume.
    /// </summary>
    public float MixerMusicLevel => Mixer.GetFloat("BGMVol", out float decibels) ? decibels : float.NaN;

    /// <summary>
    /// Inactive objects are searched too, so a button is found while the dialog is hidden. An
    /// unknown name throws here.
    /// </summary>
    public Button ButtonNamed(string name) =>
        Settings.GameObject.FindInHierarchy(name, includeInactive: true)!.GetComponent<Button>()!;

    public string TextOf(string name) =>
        Settings.GameObject.FindInHierarchy(name, includeInactive: true)!.GetComponentInChildren<Text>(includeInactive: true)!.Value;
}

using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Serialization;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Settings;

/// <summary>The settings dialog: music volume heard live, effects volume applied on confirm, and the language switched at once.</summary>
/// <remarks>
/// One per scene. Its dialog object stays in the scene and is shown again on every <see cref="Show"/>. Closing with
/// <see cref="DialogResult.Ok"/> applies the effects volume and saves; any other close puts the music volume back to
/// <see cref="SavedMusicVolume"/>. A language change is never undone.
/// </remarks>
public class Settings : Singleton<Settings>
{
    public const string LocalisedNameKey = "Language.LocalisedName";

    public DialogInstance? SettingsDialog;

    [SerializeField]
    private Slider? _musicVolume;

    [SerializeField]
    private Slider? _sfxVolume;

    [SerializeField]
    private Dropdown? _language;

    public float SavedMusicVolume;

    public Slider? MusicVolume
    {
        get => _musicVolume;
        set => _musicVolume = value;
    }

    public Slider? SfxVolume
    {
        get => _sfxVolume;
        set => _sfxVolume = value;
    }

    public Dropdown? Language
    {
        get => _language;
        set => _language = value;
    }

    public virtual void Show()
    {
        TakeMusicVolume();
        if (_sfxVolume.IsAlive() && GameManager.Instance is { } gameManager)
        {
            _sfxVolume.SetValueWithoutNotify(gameManager.EffectAudioVolume);
        }

        PrepareLanguageList();
        if (!SettingsDialog.IsAlive())
        {
            Log.Warning($"{nameof(Settings)} on '{GameObject.Name}' has no settings dialog to show.");
            return;
        }

        SettingsDialog.Show(doneCallback: DoneCallback, destroyWhenDone: false, buttons: DialogButtonMode.Custom);
    }

    public void MusicVolumeChanged()
    {
        if (_musicVolume.IsAlive() && GameManager.Instance is { } gameManager)
        {
            gameManager.BackGroundAudioVolume = _musicVolume.Value;
        }
    }

    public void LanguageChanged(int index)
    {
        string[] languages = GlobalLocalisation.SupportedLanguages;
        if (index >= 0 && index < languages.Length)
        {
            GlobalLocalisation.SetLanguage(languages[index]);
        }
    }

    public virtual void DoneCallback(DialogInstance dialog)
    {
        var gameManager = GameManager.Instance;
        if (SettingsDialog.IsAlive() && SettingsDialog.DialogResult == DialogResult.Ok)
        {
            if (gameManager is not null && _sfxVolume.IsAlive())
            {
                gameManager.EffectAudioVolume = _sfxVolume.Value;
            }

            SavePrefs();
        }
        else if (gameManager is not null)
        {
            gameManager.BackGroundAudioVolume = SavedMusicVolume;
        }
    }

    /// <summary>Writes the game manager's volumes and saves the store, so a confirmed change survives a crash as well as a quit.</summary>
    public void SavePrefs()
    {
        if (GameManager.Instance is { } gameManager)
        {
            gameManager.SaveState();
        }
        else
        {
            Preferences.Save();
        }
    }

    public void OpenInBrowser(string url) => Application.OpenUrl(url);

    protected override void GameSetup() => TakeMusicVolume();

    protected override void Start()
    {
        TakeMusicVolume();
        if (GameManager.Instance is { } gameManager)
        {
            // Through the property, which carries the volume to the mixer's "BGMVol" as 20 × ln(volume).
            gameManager.BackGroundAudioVolume = SavedMusicVolume;
        }

        PrepareLanguageList();
    }

    private void TakeMusicVolume()
    {
        SavedMusicVolume = GameManager.Instance?.BackGroundAudioVolume ?? SavedMusicVolume;
        if (_musicVolume.IsAlive())
        {
            _musicVolume.SetValueWithoutNotify(SavedMusicVolume);
        }
    }

    /// <summary>One entry per supported language, named in that language, and the current one chosen without announcing it.</summary>
    private void PrepareLanguageList()
    {
        if (!_language.IsAlive())
        {
            return;
        }

        string[] languages = GlobalLocalisation.SupportedLanguages;
        _language.ClearOptions();
        var names = new string[languages.Length];
        int current = 0;
        for (int i = 0; i < languages.Length; i++)
        {
            names[i] = GlobalLocalisation.GetText(LocalisedNameKey, languages[i], keyAsFallback: true)!;
            if (languages[i] == GlobalLocalisation.Language)
            {
                current = i;
            }
        }

        _language.AddOptions(names);
        _language.SetValueWithoutNotify(current);
    }
}

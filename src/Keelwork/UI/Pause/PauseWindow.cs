/*
 * Each button's click lands in one public method here, and those methods hand the work to the
 * level manager, game manager, scene manager or settings dialog. Show first applies the four flags
 * to the button objects, found by name under this object, and then opens the dialog held in
 * PauseDialog. GameSetup fills that field, so it has to run before Show or Resume can reach a
 * dialog. Restart and ExitLevel share the optional time scale reset before they load a scene.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Scenes;
using Engine.Serialization;
using Engine.Time;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Core.Singletons;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Pause;

/// <summary>A level's pause dialog: resume, restart, settings, leave the level and quit, with the optional buttons shown as configured.</summary>
/// <remarks>
/// One per scene, on a dialog object that carries the <see cref="PauseDialog"/>. Pausing the level is the pause
/// button's work, not <see cref="Show"/>'s; the dialog's own waits are unscaled, so it still closes at time scale 0.
/// </remarks>
public class PauseWindow : Singleton<PauseWindow>
{
    /// <summary>
    /// These four names tie the flags to the buttons: the template names its objects with them and
    /// Show looks the objects up by them, so both sides must keep using the constants.
    /// </summary>
    public const string RestartName = "Restart";
    public const string OptionsName = "Options";
    public const string ExitLevelName = "ExitLevel";
    public const string QuitName = "Quit";

    [SerializeField]
    private bool _alwaysResetTimeScale = true;

    [SerializeField]
    private bool _showRestart;

    [SerializeField]
    private bool _showOptions;

    [SerializeField]
    private bool _showExitLevel;

    [SerializeField]
    private string _exitLevelScene = string.Empty;

    [SerializeField]
    private bool _showQuit;

    public DialogInstance? PauseDialog;

    public bool AlwaysResetTimeScale
    {
        get => _alwaysResetTimeScale;
        set => _alwaysResetTimeScale = value;
    }

    public bool ShowRestart
    {
        get => _showRestart;
        set => _showRestart = value;
    }

    public bool ShowOptions
    {
        get => _showOptions;
        set => _showOptions = value;
    }

    public bool ShowExitLevel
    {
        get => _showExitLevel;
        set => _showExitLevel = value;
    }

    public string ExitLevelScene
    {
        get => _exitLevelScene;
        set => _exitLevelScene = value ?? string.Empty;
    }

    public bool ShowQuit
    {
        get => _showQuit;
        set => _showQuit = value;
    }

    /// <summary>
    /// The flags are read again on each call, so a change made through the properties takes effect
    /// at the next Show, not on a dialog already open.
    /// </summary>
    public void Show()
    {
        ShowIf(RestartName, _showRestart);
        ShowIf(OptionsName, _showOptions);
        ShowIf(ExitLevelName, _showExitLevel);
        ShowIf(QuitName, _showQuit);
        if (!PauseDialog.IsAlive())
        {
            Log.Warning($"{nameof(PauseWindow)} on '{GameObject.Name}' has no dialog instance on its object.");
            return;
        }

        PauseDialog.Show(destroyWhenDone: false, buttons: DialogButtonMode.Custom);
    }

    public void Resume()
    {
        LevelManager.Instance?.ResumeLevel();
        if (PauseDialog.IsAlive())
        {
            PauseDialog.Done();
        }
    }

    /// <summary>Reloads the active scene by its name without the game's identifier, which the loading puts back.</summary>
    public void Restart()
    {
        ResetTimeScaleIfAsked();
        string? active = SceneManager.ActiveScene?.Name;
        if (active is null)
        {
            return;
        }

        string? identifier = GameManager.GetIdentifierBase();
        // With identifier "Demo", the active scene "Demo-Level1" is loaded as "Level1", while
        // "Menu" keeps its name. With a null identifier the prefix is only "-", but the null test
        // keeps it from being used.
        string prefix = identifier + "-";
        string name = identifier is not null && active.StartsWith(prefix, StringComparison.Ordinal) ? active[prefix.Length..] : active;
        GameManager.LoadSceneWithTransitions(name);
    }

    public void Options()
    {
        if (Settings.Settings.Instance is not { } settings)
        {
            Log.Warning($"{nameof(PauseWindow)} on '{GameObject.Name}' finds no settings dialog in the scene.");
            return;
        }

        settings.Show();
    }

    public void ExitLevel()
    {
        ResetTimeScaleIfAsked();
        GameManager.LoadSceneWithTransitions(_exitLevelScene);
    }

    public void Quit()
    {
        // Saving comes before the quit request, so the state is handed over while the game still
        // runs.
        GameManager.Instance?.SaveState();
        Application.Quit();
    }

    protected override void GameSetup() => PauseDialog = GetComponent<DialogInstance>();

    /// <summary>
    /// Inactive objects are searched too, because a button hidden by an earlier Show could
    /// otherwise not be found and turned on again.
    /// </summary>
    private void ShowIf(string name, bool shown) =>
        SceneObjectHelper.SetActiveSafe(GameObject.FindInHierarchy(name, includeInactive: true), shown);

    private void ResetTimeScaleIfAsked()
    {
        if (_alwaysResetTimeScale)
        {
            GameTime.TimeScale = 1f;
        }
    }
}

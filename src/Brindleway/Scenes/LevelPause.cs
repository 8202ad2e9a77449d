using System.Numerics;
using Brindleway.Gameplay.Pause;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Pause;

namespace Brindleway.Scenes;

/// <summary>The level's pause: a button in the level bar's corner that stops the level's time and opens the pause window, with Resume, Restart, Settings, Levels and Quit (which asks first).</summary>
public static class LevelPause
{
    public const string ButtonName = "Pause Button";

    /// <summary>Places the pause window and the button; answers the button, or null when the window's template is missing.</summary>
    public static Engine.UI.Controls.Button? Build(Transform canvas)
    {
        var template = GameManager.LoadResource<GameObject>(DialogManager.ResourceFolder + DialogTemplates.PauseWindowName, useFallbacks: true);
        if (!template.IsAlive())
        {
            Log.Error("The pause window template is missing: the level cannot be paused.");
            return null;
        }

        var instance = EngineObject.Instantiate(template);
        instance.Name = DialogTemplates.PauseWindowName;
        var window = instance.GetComponent<PauseWindow>()!;
        window.ShowRestart = true;
        window.ShowOptions = true;
        window.ShowExitLevel = true;
        window.ExitLevelScene = LevelSelectScene.SceneName;
        window.ShowQuit = true;
        AskBeforeQuitting(instance);
        instance.AddComponent<ResumeWhenPauseCloses>().window = window;
        ScreenDialogs.PlaceSettings();

        var button = UiBuilder.Button(ButtonName, canvas, UiBuilder.TopRight, new Vector2(-16f, -20f), new Vector2(150f, 64f), "Hud.Pause", "Pause", primary: false);
        button.GameObject.AddComponent<OnButtonClickPauseLevel>();
        button.GameObject.AddComponent<OnButtonClickShowPauseWindow>();
        return button;
    }

    // Quitting from a level asks first, as the title screen's Quit does, rather than closing the game at one click.
    private static void AskBeforeQuitting(GameObject window)
    {
        if (window.FindInHierarchy(PauseWindow.QuitName, includeInactive: true)?.GetComponent<Engine.UI.Controls.Button>() is not { } quit)
        {
            return;
        }

        quit.OnClick.RemovePersistentListeners();
        quit.GameObject.AddComponent<OnButtonClickExit>().AskFirst = true;
    }
}

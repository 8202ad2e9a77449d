using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;
using Engine.Core;
using Engine.Input;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Pause;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Controller;

/// <summary>The level's keys: the arrows and W A S D swipe, Backspace or Ctrl+Z takes the last piece back, R starts the level again, P or Escape pauses and resumes.</summary>
/// <remarks>
/// Swipes and undos are announced as swipes, so they meet the very rules a stroke of the mouse meets; an undo is
/// the swipe opposite to the last placement. Pausing presses the pause button, so the key does what a click does,
/// and only while the level runs. While a dialog is open only P is read, to close the pause window when it is on top;
/// Escape then belongs to the dialog manager, which closes the top dialog.
/// </remarks>
[ExecutionOrder(-10)]
public sealed class LevelKeys : Behaviour
{
    public PlayerController? controller;

    public Button? pauseButton;

    protected override void Update()
    {
        bool togglePause = EngineInput.GetKeyDown(Key.P);
        var window = PauseWindow.Instance is { PauseDialog.IsShown: true } shown ? shown : null;
        if (window is not null || DialogManager.IsBackKeyTaken)
        {
            // Escape is the dialog manager's while a dialog is open: it closes the top one, the pause window too.
            if (togglePause && window is not null && DialogManager.TopDialog == window.PauseDialog)
            {
                window.Resume();
            }

            return;
        }

        bool pause = togglePause || EngineInput.IsBackPressed;
        if (pause && pauseButton.IsAlive() && LevelManager.Instance is { IsLevelRunning: true })
        {
            pauseButton.Press();
            return;
        }

        if (EngineInput.GetKeyDown(Key.R))
        {
            Restart();
            return;
        }

        var direction = PressedDirection();
        if (direction == SwipeDirection.None && IsUndoPressed() && controller.IsAlive())
        {
            direction = PatternRules.Opposite(controller.currentDirection);
        }

        if (direction != SwipeDirection.None)
        {
            SwipeManager.AnnounceSwipe(direction);
        }
    }

    private static SwipeDirection PressedDirection() =>
        EngineInput.GetKeyDown(Key.UpArrow) || EngineInput.GetKeyDown(Key.W) ? SwipeDirection.Up
        : EngineInput.GetKeyDown(Key.DownArrow) || EngineInput.GetKeyDown(Key.S) ? SwipeDirection.Down
        : EngineInput.GetKeyDown(Key.LeftArrow) || EngineInput.GetKeyDown(Key.A) ? SwipeDirection.Left
        : EngineInput.GetKeyDown(Key.RightArrow) || EngineInput.GetKeyDown(Key.D) ? SwipeDirection.Right
        : SwipeDirection.None;

    private static bool IsUndoPressed() =>
        EngineInput.GetKeyDown(Key.Backspace)
        || (EngineInput.GetKeyDown(Key.Z) && (EngineInput.GetKey(Key.LeftControl) || EngineInput.GetKey(Key.RightControl)));

    private static void Restart()
    {
        if (Engine.Scenes.SceneManager.ActiveScene?.Name is { Length: > 0 } scene)
        {
            GameManager.LoadSceneWithTransitions(scene);
        }
    }
}

using Engine.Core;
using Keelwork.Structure.Levels;
using Keelwork.UI.Pause;

namespace Brindleway.Gameplay.Pause;

/// <summary>Resumes the paused level however its pause window closes: by Resume, or as the back key closes the top dialog.</summary>
/// <remarks>Watches the window rather than its buttons, so a way of closing added later cannot leave the level frozen.</remarks>
public sealed class ResumeWhenPauseCloses : Behaviour
{
    public PauseWindow? window;

    private bool _wasShown;

    protected override void Update()
    {
        bool shown = window.IsAlive() && window.PauseDialog is { IsShown: true };
        if (_wasShown && !shown && LevelManager.Instance is { IsLevelPaused: true } levelManager)
        {
            levelManager.ResumeLevel();
        }

        _wasShown = shown;
    }
}

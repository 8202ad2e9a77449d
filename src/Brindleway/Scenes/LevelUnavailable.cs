using System.Collections;
using Engine.Core;
using Engine.Routines;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>Takes the player from a level whose layout cannot be opened back to the level map, saying why.</summary>
/// <remarks>
/// The message is an error dialog of the persistent dialog manager, which stays up over the map until dismissed.
/// Without a dialog manager the scene's own label says it, and the map opens once there was time to read it.
/// </remarks>
public sealed class LevelUnavailable : Behaviour
{
    public const string MessageKey = "Level.Missing";

    public const float ReadingSeconds = 2.5f;

    protected override void Start()
    {
        if (DialogManager.Instance is { } dialogs)
        {
            dialogs.ShowError(textKey: MessageKey);
            GameManager.LoadSceneWithTransitions(LevelSelectScene.SceneName);
            return;
        }

        StartRoutine(ReturnAfterReading());
    }

    private static IEnumerator ReturnAfterReading()
    {
        yield return new WaitForSecondsRealtime(ReadingSeconds);
        GameManager.LoadSceneWithTransitions(LevelSelectScene.SceneName);
    }
}

/*
 * Gives action tests a running level scene and a one-call way to execute an action in it. The
 * constructor loads the scene and runs a frame, after which the static properties can read the
 * player, level and level list from the managers' instances. Run then initialises an action with
 * the runner and executes it.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.GameActions;

/// <summary>A level scene at 0.1 s per frame: a game manager with three levels, an idle level manager and a runner object.</summary>
internal sealed class CatalogueStage
{
    public CatalogueStage()
    {
        Host.Load(new SceneFixture("Game", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 3;
            new GameObject("LevelManager").AddComponent<LevelManager>();
            Runner = new GameObject("runner").AddComponent<ActionStage.Owner>();
        }));
        // The managers need this frame to start; the static properties rely on what they set up.
        Host.RunFrame();
    }

    public HeadlessHost Host { get; } = new(frameSeconds: 0.1f);

    public ActionStage.Owner Runner { get; private set; } = null!;

    public static Player Player => GameManager.Instance!.Player!;

    public static Level Level => LevelManager.Instance!.Level!;

    public static LevelGameItemManager Levels => GameManager.Instance!.Levels!;

    /// <summary>Initialises the action with the runner and executes it once.</summary>
    public T Run<T>(T action, bool isStart = false, GameObject? colliding = null)
        where T : GameAction
    {
        // The action is wrapped in a one-entry list because the helper works on lists. The same
        // instance is returned, so a test can read what the run left on it.
        var list = ActionStage.ListOf(action);
        GameActionHelper.InitialiseActions(list, Runner);
        GameActionHelper.ExecuteActions(list, isStart, new GameActionInvocationContext { CollidingObject = colliding });
        return action;
    }
}

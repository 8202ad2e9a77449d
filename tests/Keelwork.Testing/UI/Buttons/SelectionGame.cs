/*
 * Sets up a complete coin-unlock game in a headless "LevelSelect" scene, ready for tests of
 * selection buttons and unlock dialogs. The constructor first gives the host its dialog templates,
 * transition service and text table, then loads a scene that creates the game manager, the dialog
 * manager and whatever the caller adds. The lookups afterwards go through the static
 * GameManager.Instance and DialogManager.Instance, so they answer for whichever game is current.
 * The constructor runs no frame itself; a test drives time through Host.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Buttons;

/// <summary>
/// A selection screen's game: worlds of four levels each that unlock with coins (worlds for 100, levels for 50; the
/// first of each starts unlocked), one player, a dialog manager with the built-in dialogs and English unlock texts.
/// </summary>
public sealed class SelectionGame
{
    public const int LevelPrice = 50;
    public const int WorldPrice = 100;
    public const int LevelsPerWorld = 4;

    public SelectionGame(int worlds = 3, Action? build = null, Action<GameManager>? configure = null)
    {
        Host = new HeadlessHost();
        DialogTemplates.Register(Host.Resources);
        // Both transition times are zero, so code that waits for the returned time has nothing to
        // wait for.
        Host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        Host.Resources.Register("Localisation", Texts());
        Host.Load(new SceneFixture("LevelSelect", () =>
        {
            var game = new GameObject("GameManager").AddComponent<GameManager>();
            game.WorldSetupMode = SetupMode.Automatic;
            game.WorldUnlockMode = GameItemUnlockMode.Coins;
            game.NumberOfAutoCreatedWorlds = worlds;
            game.CoinsToUnlockWorlds = WorldPrice;
            // World i takes levels i * 4 + 1 to (i + 1) * 4, so three worlds get 1-4, 5-8 and
            // 9-12, with no gap or overlap.
            game.WorldLevelNumbers = [.. Enumerable.Range(0, worlds).Select(i => new MinMax { Min = (i * LevelsPerWorld) + 1, Max = (i + 1) * LevelsPerWorld })];
            game.LevelSetupMode = SetupMode.Automatic;
            game.LevelUnlockMode = GameItemUnlockMode.Coins;
            game.CoinsToUnlockLevels = LevelPrice;
            // Runs after the defaults above, so a test can override each of them, but before the
            // dialog manager and the objects from build exist.
            configure?.Invoke(game);
            new GameObject("DialogManager").AddComponent<DialogManager>();
            build?.Invoke();
        }));
    }

    public HeadlessHost Host { get; }

    public GameManager Game => GameManager.Instance!;

    public Player Player => Game.Player!;

    public World World(int number) => Game.Worlds!.GetItem(number)!;

    public Level Level(int number) => Game.Levels!.GetItem(number)!;

    public static LocalisationData Texts()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        table.AddLanguage("English", "en");
        // In these texts {0} is used for the item's name and {2} for the price in coins.
        foreach (var (key, text) in new[]
        {
            ("Button.Ok", "OK"),
            ("Button.Cancel", "Cancel"),
            ("Level.Unlock.Title", "Unlock {0}"),
            ("Level.Unlock.Confirm.Text1", "Unlock {0} for {2} coins?"),
            ("Level.Unlock.New.Text1", "{0} is yours!"),
            ("Level.Unlock.New.Text2", "{1}"),
            ("Level.Unlock.Existing.Text1", "You already have {0}."),
            ("Level.Unlock.Existing.Text2", "Better luck next time."),
            ("Level.Unlock.NotEnoughCoins", "You need {2} coins for {0}."),
            ("World.Unlock.Title", "Unlock {0}"),
            ("World.Unlock.New.Text1", "{0} is open!"),
            ("World.Unlock.NotEnoughCoins", "You need {2} coins."),
        })
        {
            // Index 0 is English, the one language added above.
            table.AddEntry(key).Languages[0] = text;
        }

        return table;
    }

    /// <summary>Gives every world its level scene name format as its first string variable.</summary>
    public void NameLevelScenes(string format)
    {
        foreach (var world in Game.Worlds!.Items)
        {
            // Assigns a whole new array, so string variables the world had before are dropped.
            world.Variables.StringVariables = [new StringVariable { Tag = "Scene", Value = format }];
        }
    }

    /// <summary>The dialog opened last, if one is open.</summary>
    public DialogInstance? OpenDialog() =>
        DialogManager.Instance!.GetComponentsInChildren<DialogInstance>(includeInactive: false).LastOrDefault(dialog => dialog.IsShown);

    /// <summary>
    /// Gives null when the placeholder is missing, switched off or has no Text component. The
    /// search includes inactive objects, but ActiveSelf then rejects a part that is itself off, so
    /// text left in a hidden part is not reported; an inactive parent does not matter.
    /// </summary>
    public static string? TextOf(DialogInstance dialog, string placeholder) =>
        dialog.GameObject.FindInHierarchy(placeholder, includeInactive: true) is { ActiveSelf: true } part ? part.GetComponent<Engine.UI.Text>()?.Value : null;
}

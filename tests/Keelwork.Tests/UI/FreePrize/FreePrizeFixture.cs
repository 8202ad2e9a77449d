/*
 * Starts a complete free prize scene in the constructor. Services and resources are set before the
 * scene loads, so that the managers find the store, clock and texts when they start. Restart
 * builds a new host and new managers but passes on Store and Clock, which is how stored moments
 * and device time reach a second start. Prize and Coins read static instances and not this Host,
 * so take them from the fixture started last.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Dialogs;
using Keelwork.UI.FreePrize;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.FreePrize;

/// <summary>
/// A host whose scene holds a game manager with one player, a dialog manager and a free prize manager, on a
/// settable device clock and a preference store that a later start can share. Frames last one second.
/// </summary>
internal sealed class FreePrizeFixture
{
    public static readonly DateTime Noon = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Without a store or clock the fixture makes its own, an empty store and a clock at noon, so
    /// tests stay independent unless they share these on purpose.
    /// </summary>
    public FreePrizeFixture(
        Action<FreePrizeManager>? configure = null,
        PreferenceStore? store = null,
        SettableUtcClock? clock = null,
        Action? build = null)
    {
        Store = store ?? new PreferenceStore();
        Clock = clock ?? new SettableUtcClock(Noon);
        Host = new HeadlessHost(frameSeconds: 1f);
        Host.Context.SetService(Store);
        Host.Context.SetService<IUtcClock>(Clock);
        DialogTemplates.Register(Host.Resources);
        Host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        Host.Resources.Register("Localisation", Texts());
        Host.Load(new SceneFixture("Menu", () =>
        {
            new GameObject("GameManager").AddComponent<GameManager>();
            new GameObject("DialogManager").AddComponent<DialogManager>();
            var prize = new GameObject("FreePrizeManager").AddComponent<FreePrizeManager>();
            // Equal ends leave nothing to chance: the countdown starts after 60 seconds, the prize
            // follows 120 later, 180 in all, and it is worth 5 coins.
            prize.DelayRangeToNextCountdown = new MinMax { Min = 60, Max = 60 };
            prize.TimeRangeToNextPrize = new MinMax { Min = 120, Max = 120 };
            prize.ValueRange = new MinMax { Min = 5, Max = 5 };
            // Runs after the default ranges, so a test can replace them, and before the manager's
            // first draw, so the replacements already count for it.
            configure?.Invoke(prize);
            // Comes last, so that components added by a test find the three managers in place.
            build?.Invoke();
        }));
    }

    public HeadlessHost Host { get; }

    public PreferenceStore Store { get; }

    public SettableUtcClock Clock { get; }

    /// <summary>
    /// Read from the static instance on each access; it is only valid once the scene has loaded.
    /// </summary>
    public FreePrizeManager Prize => FreePrizeManager.Instance!;

    public int Coins => GameManager.Instance!.Player!.Coins;

    /// <summary>A start of the game on the same store and device clock.</summary>
    public FreePrizeFixture Restart(Action<FreePrizeManager>? configure = null) => new(configure, Store, Clock);

    /// <summary>The free prize dialogs that are open.</summary>
    public List<DialogInstance> OpenDialogs() =>
        [.. DialogManager.Instance!.GetComponentsInChildren<DialogInstance>().Where(dialog => !dialog.IsDestroyed && dialog.IsShown)];

    private static LocalisationData Texts()
    {
        var table = DialogFixture.EnglishTexts();
        // English already holds index 0 in the base table, so German becomes index 1. The entries
        // below fill their languages by these positions.
        table.AddLanguage("German", "de");
        foreach (var (key, english, german) in new[]
        {
            ("FreePrize.Title", "Free gift!", "Gratisgeschenk!"),
            ("FreePrize.Text1", "Here are {0} coins for you.", "Hier sind {0} Münzen."),
            ("FreePrize.Text2", "Come back later.", "Bis später."),
            ("FreePrize.NewPrize", "Next gift in {0}:{1}:{2}", "Nächstes in {0}:{1}:{2}"),
        })
        {
            var entry = table.AddEntry(key);
            entry.Languages[0] = english;
            entry.Languages[1] = german;
        }

        return table;
    }
}

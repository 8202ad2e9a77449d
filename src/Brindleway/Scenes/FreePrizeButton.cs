/*
 * Stacks three equally sized views at the centre of one holder: a button, a countdown card and a
 * waiting card. Build only creates and wires them; from then on EnableIfPrizeAvailable, run on
 * update, works on the three objects it is handed, while TimeToFreePrizeDisplay looks after the
 * countdown's label. A click goes through OnButtonClickShowFreePrizeDialog.
 */
using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.UI;
using Keelwork.Structure.Components;
using Keelwork.UI.Building;
using Keelwork.UI.FreePrize;

namespace Brindleway.Scenes;

/// <summary>The free gift on the menu in its three states: a button while the gift is ready, the time left while it counts down, a note while it is on its way.</summary>
public static class FreePrizeButton
{
    public const string HolderName = "Free Prize";
    public const string ButtonName = "Free Prize Button";
    public const string CountdownName = "Free Prize Countdown";
    public const string WaitingName = "Free Prize Waiting";

    private static readonly Vector2 s_size = new(600f, 64f);

    public static void Build(Transform parent, Vector2 position)
    {
        var holder = UiBuilder.Box(HolderName, parent, UiBuilder.Centre, position, s_size);
        var button = UiBuilder.Button(ButtonName, holder.Transform, UiBuilder.Centre, Vector2.Zero, s_size, "Menu.FreePrize", "Open your free gift!", primary: true);
        button.GameObject.AddComponent<OnButtonClickShowFreePrizeDialog>();

        var countdown = UiBuilder.Card(CountdownName, holder.Transform, UiBuilder.Centre, Vector2.Zero, s_size, Palette.Paper, Palette.PaperEdge);
        // The label starts empty because its text comes from the display component on the same
        // object, run on update.
        var time = UiBuilder.Label("Time", countdown.Transform, string.Empty, UiBuilder.SmallTextSize, Palette.InkSoft);
        var display = time.GameObject.AddComponent<TimeToFreePrizeDisplay>();
        display.Run = RunMode.OnUpdate;

        var waiting = UiBuilder.Card(WaitingName, holder.Transform, UiBuilder.Centre, Vector2.Zero, s_size, Palette.Paper, Palette.PaperEdge);
        UiBuilder.LocalisedLabel("Text", waiting.Transform, "Menu.FreePrizeSoon", "A free gift is on its way", UiBuilder.SmallTextSize, Palette.InkSoft);

        // The switch sits on the holder, not on one of the three views, so turning a view off
        // cannot stop the component that must turn it on again.
        var states = holder.AddComponent<EnableIfPrizeAvailable>();
        states.Run = RunMode.OnUpdate;
        states.PrizeAvailableGameObject = button.GameObject;
        states.PrizeCountdownGameObject = countdown.GameObject;
        states.DelayGameObject = waiting.GameObject;
    }
}

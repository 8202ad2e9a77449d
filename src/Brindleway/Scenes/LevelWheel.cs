using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Advertising;
using Brindleway.Gameplay.FortuneWheel;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>The fortune wheel of the end-of-level dialog: a "Spin the wheel" button beside Retry and Continue opens a panel whose wheel a finished rewarded break spins.</summary>
/// <remarks>
/// The panel lies over the results inside the dialog's own canvas and starts hidden: the wheel takes the score to
/// multiply when it opens, after the dialog has captured it.
/// </remarks>
public static class LevelWheel
{
    public const string PanelName = "Fortune Wheel";
    public const string OpenButtonName = "WheelButton";
    public const string SpinButtonName = "SpinButton";
    public const string CloseButtonName = "CloseWheelButton";

    private const float DiscSize = 300f;
    private const float DiscY = 40f;

    // Wide enough for the spin button beside Close.
    private static readonly Vector2 s_panelSize = new(800f, 620f);

    // The longest label (German) on one line with room to spare at both ends.
    private static readonly Vector2 s_spinButtonSize = new(480f, UiBuilder.DialogButtonSize.Y);

    // Wider than its neighbours in the results' row, for its longest label.
    private static readonly Vector2 s_openButtonSize = new(270f, UiBuilder.DialogButtonSize.Y);

    /// <summary>Adds the panel and its button to the dialog; answers the button, or null when the dialog has no button row.</summary>
    public static GameObject? Build(GameOver dialog)
    {
        var row = dialog.ResultsPanel?.GameObject.FindInHierarchy("Buttons", includeInactive: true);
        if (row is null)
        {
            return null;
        }

        var panel = UiBuilder.Fill(PanelName, dialog.Transform);
        panel.SetActive(false);
        UiBuilder.Backdrop(panel.Transform);
        var face = UiBuilder.RoundedPanel("Panel", panel.Transform, s_panelSize);
        var title = UiBuilder.Box("Heading", face.Transform, UiBuilder.Top, new Vector2(0f, -24f), new Vector2(700f, 48f));
        UiBuilder.LocalisedLabel("Title", title.Transform, "Wheel.Title", "Fortune wheel", 32, Palette.Ink);

        var wheel = panel.AddComponent<FortuneWheelManager>();
        Disc(face.Transform, wheel);
        var caption = UiBuilder.Box("Score Caption", face.Transform, UiBuilder.Centre, new Vector2(0f, -136f), new Vector2(500f, 34f));
        UiBuilder.LocalisedLabel("Text", caption.Transform, "Wheel.Score", "Level score", UiBuilder.SmallTextSize, Palette.InkSoft);
        var amount = UiBuilder.Box("Score", face.Transform, UiBuilder.Centre, new Vector2(0f, -186f), new Vector2(400f, 48f));
        wheel.CurrentCoinsText = UiBuilder.Label("Text", amount.Transform, "0", 40, Palette.Ink);

        var adverts = panel.AddComponent<AdsManager>();
        adverts.fortuneWheel = wheel;
        var buttons = UiBuilder.ButtonRow(face.Transform, 24f, s_panelSize.X - 48f);
        var spin = UiBuilder.Button(SpinButtonName, buttons.Transform, UiBuilder.Centre, Vector2.Zero, s_spinButtonSize, "Wheel.Spin", "Watch a break to spin", primary: true);
        spin.OnClick.AddPersistentListener(adverts, nameof(AdsManager.ShowAd));
        var still = spin.GameObject.AddComponent<SpinWhileStill>();
        still.wheel = wheel;
        still.button = spin;
        var close = UiBuilder.RowButton(CloseButtonName, buttons.Transform, "Wheel.Close", "Close", primary: false);
        Toggle(close.GameObject, panel, open: false);

        var open = UiBuilder.Button(OpenButtonName, row.Transform, UiBuilder.Centre, Vector2.Zero, s_openButtonSize, "Results.Wheel", "Spin the wheel", primary: false);
        open.Transform.SiblingIndex = 1;
        Toggle(open.GameObject, panel, open: true);
        return open.GameObject;
    }

    private static void Toggle(GameObject button, GameObject panel, bool open)
    {
        var toggle = button.AddComponent<FortuneWheelButton>();
        toggle.panel = panel;
        toggle.open = open;
    }

    /// <summary>The wheel: a disc, eight badges that turn round its hub, a pin over the stop at the top and the multiplier beside it.</summary>
    private static void Disc(Transform face, FortuneWheelManager wheel)
    {
        var disc = UiBuilder.Box("Disc", face, UiBuilder.Centre, new Vector2(0f, DiscY), new Vector2(DiscSize, DiscSize));
        Round(UiBuilder.Fill("Rim", disc.Transform), Palette.PaperEdge);
        Round(UiBuilder.Inset("Face", disc.Transform, 8f), Palette.Paper);

        var circle = UiBuilder.Box("Circle", disc.Transform, UiBuilder.Centre, Vector2.Zero, Vector2.Zero);
        var turning = circle.AddComponent<WheelFace>();
        turning.radius = (DiscSize / 2f) - 48f;
        turning.badges = new RectTransform[WheelFace.Stops];
        for (int k = 0; k < WheelFace.Stops; k++)
        {
            var badge = UiBuilder.Box($"Stop{k + 1}", circle.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(70f, 70f), UiBuilder.Centre);
            Round(badge, WheelFace.Multipliers[k] == 4 ? Palette.StarWon : Palette.Piece((k % 3) + 1));
            UiBuilder.Label("Multiplier", badge.Transform, "x" + WheelFace.Multipliers[k].ToString(System.Globalization.CultureInfo.InvariantCulture), 28, Color.White);
            turning.badges[k] = RectTransform.Of(badge);
        }

        wheel.Circle = circle;
        var hub = UiBuilder.Box("Hub", disc.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(96f, 96f), UiBuilder.Centre);
        Round(hub, Palette.Ink);
        wheel.tempScoreText = UiBuilder.Label("Multiplied", hub.Transform, "–", 28, Color.White);
        var pin = UiBuilder.Panel("Pin", disc.Transform, UiBuilder.Top, new Vector2(0f, 18f), new Vector2(14f, 44f), Palette.Ink);
        RectTransform.Of(pin.GameObject).Pivot = UiBuilder.Top;
        var delta = UiBuilder.Box("Delta", face, UiBuilder.Centre, new Vector2(230f, DiscY), new Vector2(120f, 80f));
        wheel.CoinsDeltaText = UiBuilder.Label("Text", delta.Transform, string.Empty, 56, Palette.StarWon);
        wheel.CoinsDeltaText.GameObject.SetActive(false);
    }

    private static void Round(GameObject shape, Color colour)
    {
        var image = shape.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = 1000f;
        image.RaycastTarget = false;
    }
}

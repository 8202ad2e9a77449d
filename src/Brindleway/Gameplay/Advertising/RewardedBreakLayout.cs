using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Screens;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.UI.Building;

namespace Brindleway.Gameplay.Advertising;

/// <summary>Builds the card of a local rewarded break over everything else: the game's name, a tip, the countdown and a way out.</summary>
public static class RewardedBreakLayout
{
    public const string CardName = "Rewarded Break";

    public const string CloseButtonName = "Close Break Button";

    /// <summary>Above the dialogs, so the break covers the results and the wheel it pays for.</summary>
    public const int SortingOrder = 200;

    public const int TipCount = 4;

    public const string GameName = "Brindleway";

    private static readonly string[] s_tips =
    [
        "Every move must turn: the same direction twice does nothing.",
        "Swipe straight back to take the last piece away.",
        "Coins on the tiles are yours when you win the level.",
        "Lay more pieces before you reach the golden tile for more stars.",
    ];

    /// <summary>The card, shown at once with tip <paramref name="tip"/> (0 to <see cref="TipCount"/> − 1).</summary>
    public static RewardedBreakCard Build(int tip)
    {
        var template = UiBuilder.ScreenTemplate(CardName, root =>
        {
            var card = root.AddComponent<RewardedBreakCard>();
            var face = UiBuilder.Fill("Face", root.Transform).AddComponent<Image>();
            face.Color = Palette.Primary;
            face.RaycastTarget = true;
            UiBuilder.Label("Name", Place(root, 150f, 90f), GameName, 72, Color.White);
            UiBuilder.LocalisedLabel("Title", Place(root, 78f, 44f), "Break.Title", "A short break", 30, Palette.Paper);
            var tipBox = UiBuilder.Panel("Tip", root.Transform, UiBuilder.Centre, new Vector2(0f, -20f), new Vector2(820f, 130f), Palette.Paper);
            UiBuilder.LocalisedLabel("Text", tipBox.Transform, $"Break.Tip{tip + 1}", s_tips[tip], UiBuilder.SmallTextSize, Palette.Ink, size: new Vector2(780f, 110f));
            card.countdown = UiBuilder.Label("Countdown", Place(root, -130f, 44f), string.Empty, 30, Color.White);
            var close = UiBuilder.Button(CloseButtonName, root.Transform, UiBuilder.Bottom, new Vector2(0f, 60f), new Vector2(420f, 64f), "Break.Close", "Close (no spin)", primary: false);
            close.OnClick.AddPersistentListener(card, nameof(RewardedBreakCard.Close));

            // On top of the wheel, the card takes Escape as its Close and keeps it from the wheel beneath.
            root.AddComponent<PanelKeys>().back = close;
        });
        var instance = EngineObject.Instantiate(template);
        EngineObject.Destroy(template);
        instance.Name = CardName;
        instance.GetComponent<Canvas>()!.SortingOrder = SortingOrder;
        return instance.GetComponent<RewardedBreakCard>()!;
    }

    private static Transform Place(GameObject root, float y, float height) =>
        UiBuilder.Box("Line", root.Transform, UiBuilder.Centre, new Vector2(0f, y), new Vector2(1000f, height)).Transform;
}

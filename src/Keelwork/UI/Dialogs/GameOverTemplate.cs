using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.UI.Building;

namespace Keelwork.UI.Dialogs;

/// <summary>The game's end-of-level dialog: a results panel with stars, score, time, coins, the coins still needed, and retry and continue.</summary>
internal static class GameOverTemplate
{
    private static readonly Vector2 s_starSize = new(68f, 68f);

    // Three row buttons side by side, and a title, a two-line score and a two-line coin note above them, all readable when halved.
    private const float PanelWidth = 840f;
    private const float PanelHeight = 560f;

    // The coin note's share of the panel, given back while the note is hidden so the figures sit just above the buttons.
    private const float NoteRoom = 90f;

    private static readonly Vector2 s_textWidth = new(740f, 0f);

    public static GameObject Build() =>
        UiBuilder.ScreenTemplate("GameOver", root =>
        {
            var gameOver = root.AddComponent<GameOver>();
            var results = UiBuilder.Fill("Results", root.Transform);
            gameOver.ResultsPanel = results.AddComponent<AnimatedPanel>();
            results.SetActive(false);
            UiBuilder.Backdrop(results.Transform);
            var panel = UiBuilder.RoundedPanel("Panel", results.Transform, new Vector2(PanelWidth, PanelHeight - NoteRoom));
            var title = UiBuilder.LocalisedLabel("Title", Place(panel, 0f, -48f).Transform, "GameOver.Title", "Results", UiBuilder.TitleTextSize, DialogStyle.TitleText, size: new Vector2(560f, 52f));

            // A long title (a loss names how it was lost) takes a smaller size on its one line rather than wrapping into the stars.
            title.ResizeTextForBestFit = true;
            title.ResizeTextMinSize = UiBuilder.SmallTextSize;
            title.ResizeTextMaxSize = UiBuilder.TitleTextSize;

            var stats = UiBuilder.Fill("Stats", panel.Transform, top: 70f, bottom: 100f);
            gameOver.statsGameobject = stats;
            Stars(stats);

            // The score takes a second line when it is a new best.
            var score = UiBuilder.Box(GameOver.ScoreSection, stats.Transform, UiBuilder.Top, new Vector2(0f, -154f), s_textWidth + new Vector2(0f, 84f), UiBuilder.Centre);
            UiBuilder.Label(GameOver.ScoreResult, score.Transform, string.Empty, UiBuilder.BodyTextSize + 4, DialogStyle.TitleText, TextAnchor.MiddleCenter, s_textWidth + new Vector2(0f, 84f));
            Figure(stats, GameOver.TimeSection, GameOver.TimeResult, "GameOver.Time", "Time", -130f);
            Figure(stats, GameOver.CoinsSection, GameOver.CoinsResult, "GameOver.Coins", "Coins", 130f);
            var target = UiBuilder.Label(GameOver.TargetCoins, stats.Transform, string.Empty, UiBuilder.SmallTextSize, DialogStyle.DetailText, TextAnchor.MiddleCenter, s_textWidth + new Vector2(0f, 68f));
            var note = RectTransform.Of(target.GameObject);
            (note.AnchorMin, note.AnchorMax, note.Pivot, note.AnchoredPosition) = (UiBuilder.Top, UiBuilder.Top, UiBuilder.Centre, new Vector2(0f, -335f));
            var room = target.GameObject.AddComponent<RoomWhileShown>();
            room.panel = RectTransform.Of(panel);
            room.shownHeight = PanelHeight;
            room.room = NoteRoom;

            var row = UiBuilder.ButtonRow(panel.Transform, 26f, PanelWidth - 48f);
            UiBuilder.RowButton("RetryButton", row.Transform, "GameOver.Retry", "Retry", primary: false).OnClick.AddPersistentListener(gameOver, nameof(GameOver.Retry));
            UiBuilder.RowButton("ContinueButton", row.Transform, "GameOver.Continue", "Continue", primary: true).OnClick.AddPersistentListener(gameOver, nameof(GameOver.Continue));
        });

    private static GameObject Place(GameObject parent, float x, float y) =>
        UiBuilder.Box("Heading", parent.Transform, UiBuilder.Top, new Vector2(x, y), new Vector2(560f, 48f), UiBuilder.Centre);

    /// <summary>Three stars, gold when won and grey when not, over a glow that marks a newly won star.</summary>
    private static void Stars(GameObject stats)
    {
        var stars = UiBuilder.Box(GameOver.StarsSection, stats.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(300f, 90f), UiBuilder.Centre);
        var glow = UiBuilder.Fill(GameOver.StarWon, stars.Transform, left: -10f, right: -10f, top: -6f, bottom: -6f);
        UiBuilder.RoundedShape("Glow", glow.Transform, DialogStyle.StarGlow, 22f, 0f);
        glow.SetActive(false);
        for (int star = 1; star <= 3; star++)
        {
            var holder = UiBuilder.Box($"Star{star}", stars.Transform, UiBuilder.Centre, new Vector2((star - 2) * 100f, star == 2 ? 8f : 0f), new Vector2(72f, 72f));
            var pop = holder.AddComponent<LegacyAnimation>();
            pop.PlayAutomatically = false;
            pop.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            pop.Clip = StarAnimation.Won(GameOver.WonPart);
            var won = UiBuilder.Fill(GameOver.WonPart, holder.Transform);
            UiBuilder.Star("Star", won.Transform, UiBuilder.Centre, Vector2.Zero, s_starSize, DialogStyle.StarWon);
            var notWon = UiBuilder.Fill(GameOver.NotWonPart, holder.Transform);
            UiBuilder.Star("Star", notWon.Transform, UiBuilder.Centre, Vector2.Zero, s_starSize, DialogStyle.StarNotWon);
            won.SetActive(false);
        }
    }

    /// <summary>A small captioned figure: a caption that follows the language above the value text.</summary>
    private static void Figure(GameObject stats, string section, string result, string captionKey, string caption, float x)
    {
        var figure = UiBuilder.Box(section, stats.Transform, UiBuilder.Top, new Vector2(x, -250f), new Vector2(220f, 80f), UiBuilder.Centre);
        var captionText = UiBuilder.LocalisedLabel("Caption", figure.Transform, captionKey, caption, UiBuilder.SmallTextSize, DialogStyle.DetailText, size: new Vector2(220f, 34f));
        RectTransform.Of(captionText.GameObject).AnchoredPosition = new Vector2(0f, 22f);
        var value = UiBuilder.Label(result, figure.Transform, string.Empty, UiBuilder.BodyTextSize + 6, DialogStyle.TitleText, TextAnchor.MiddleCenter, new Vector2(220f, 44f));
        RectTransform.Of(value.GameObject).AnchoredPosition = new Vector2(0f, -18f);
    }
}

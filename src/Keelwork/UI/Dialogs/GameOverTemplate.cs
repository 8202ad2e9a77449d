using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Animation;

namespace Keelwork.UI.Dialogs;

/// <summary>The game's end-of-level dialog: a results panel with stars, score, time, coins, the coins still needed, and retry and continue.</summary>
internal static class GameOverTemplate
{
    private const string StarGlyph = "\u2605";
    private const int StarGlyphSize = 76;

    private static readonly Vector2 s_panelSize = new(640f, 520f);

    public static GameObject Build() =>
        DialogParts.ScreenRoot("GameOver", root =>
        {
            var gameOver = root.AddComponent<GameOver>();
            var results = DialogParts.Fill("Results", root);
            gameOver.ResultsPanel = results.AddComponent<AnimatedPanel>();
            results.SetActive(false);
            DialogParts.Backdrop(results);
            var panel = DialogParts.RoundedPanel("Panel", results, s_panelSize);
            DialogParts.LocalisedLabel("Title", Place(panel, 0f, 214f), new Vector2(560f, 48f), DialogStyle.TitleSize, DialogStyle.TitleText, "GameOver.Title", "Results");

            var stats = DialogParts.Fill("Stats", panel, top: 70f, bottom: 100f);
            gameOver.statsGameobject = stats;
            Stars(stats);
            var score = DialogParts.Node(GameOver.ScoreSection, stats, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(560f, 64f));
            DialogParts.Label(GameOver.ScoreResult, score, new Vector2(560f, 64f), DialogStyle.BodySize + 4, DialogStyle.TitleText);
            Figure(stats, GameOver.TimeSection, GameOver.TimeResult, "GameOver.Time", "Time", -130f);
            Figure(stats, GameOver.CoinsSection, GameOver.CoinsResult, "GameOver.Coins", "Coins", 130f);
            var target = DialogParts.Label(GameOver.TargetCoins, stats, new Vector2(560f, 30f), DialogStyle.DetailSize, DialogStyle.DetailText);
            RectTransform.Of(target.GameObject).AnchoredPosition = new Vector2(0f, -140f);

            var row = DialogParts.ButtonRow(panel, 26f, s_panelSize.X - 48f);
            DialogParts.Button("RetryButton", row, "Retry", "GameOver.Retry", primary: false, gameOver, nameof(GameOver.Retry));
            DialogParts.Button("ContinueButton", row, "Continue", "GameOver.Continue", primary: true, gameOver, nameof(GameOver.Continue));
        });

    private static GameObject Place(GameObject parent, float x, float y) =>
        DialogParts.Node("Heading", parent, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(560f, 48f));

    /// <summary>Three stars, gold when won and grey when not, over a glow that marks a newly won star.</summary>
    /// <remarks>The glow is opaque: its rounded corners are stacked pieces, which a see-through colour would show.</remarks>
    private static void Stars(GameObject stats)
    {
        var stars = DialogParts.Node(GameOver.StarsSection, stats, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(300f, 90f));
        var glow = DialogParts.Fill(GameOver.StarWon, stars, left: -10f, right: -10f, top: -6f, bottom: -6f);
        DialogParts.RoundedShape("Glow", glow, DialogStyle.StarGlow, 22f, 0f);
        glow.SetActive(false);
        for (int star = 1; star <= 3; star++)
        {
            var holder = DialogParts.Node($"Star{star}", stars, new Vector2(0.5f, 0.5f), new Vector2((star - 2) * 100f, star == 2 ? 8f : 0f), new Vector2(72f, 72f));
            var pop = holder.AddComponent<LegacyAnimation>();
            pop.PlayAutomatically = false;
            pop.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            pop.Clip = StarAnimation.Won(GameOver.WonPart);
            var won = DialogParts.Fill(GameOver.WonPart, holder);
            DialogParts.Label("Star", won, new Vector2(72f, 72f), StarGlyphSize, DialogStyle.StarWon).Value = StarGlyph;
            var notWon = DialogParts.Fill(GameOver.NotWonPart, holder);
            DialogParts.Label("Star", notWon, new Vector2(72f, 72f), StarGlyphSize, DialogStyle.StarNotWon).Value = StarGlyph;
            won.SetActive(false);
        }
    }

    /// <summary>A small captioned figure: a caption that follows the language above the value text.</summary>
    private static void Figure(GameObject stats, string section, string result, string captionKey, string caption, float x)
    {
        var figure = DialogParts.Node(section, stats, new Vector2(0.5f, 0.5f), new Vector2(x, -70f), new Vector2(220f, 70f));
        var captionText = DialogParts.LocalisedLabel("Caption", figure, new Vector2(220f, 26f), DialogStyle.DetailSize, DialogStyle.DetailText, captionKey, caption);
        RectTransform.Of(captionText.GameObject).AnchoredPosition = new Vector2(0f, 20f);
        var value = DialogParts.Label(result, figure, new Vector2(220f, 36f), DialogStyle.BodySize + 6, DialogStyle.TitleText);
        RectTransform.Of(value.GameObject).AnchoredPosition = new Vector2(0f, -14f);
    }
}

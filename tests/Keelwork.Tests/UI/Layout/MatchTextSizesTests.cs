/*
 * Tests that a group of texts ends up with one common font size, the largest that still fits in
 * each of them. Load builds a scaled canvas with one text per height and a MatchTextSizes that
 * runs once at start; tests then read the sizes, or change the list and call RunMethod themselves.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Structure.Components;
using Keelwork.UI.Layout;

namespace Keelwork.Tests.UI.Layout;

public class MatchTextSizesTests
{
    // Headless lines are 1.15 of the size high, so these heights fit one line at exactly 30 and 24.
    private const float FitsThirty = 34.5f;
    private const float FitsTwentyFour = 27.6f;

    private static Text MakeText(Component parent, float height)
    {
        var text = new GameObject("Text", parent.Transform).AddComponent<Text>();
        text.Value = "Play";
        text.FontSize = 14;
        // The width leaves ample room for the short word, so the height alone decides the best
        // fit.
        text.RectTransform.SizeDelta = new Vector2(400f, height);
        return text;
    }

    /// <summary>
    /// The limits of 10 and 60 lie well outside the expected 24 and 30, so they never decide the
    /// result.
    /// </summary>
    private static (MatchTextSizes Match, Text[] Texts) Load(float scaleFactor, params float[] heights)
    {
        MatchTextSizes? match = null;
        Text[] texts = [];
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Texts", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
            scaler.ConstantScaleFactor = scaleFactor;
            texts = [.. heights.Select(height => MakeText(canvas, height))];
            match = new GameObject("Match", canvas.Transform).AddComponent<MatchTextSizes>();
            // Runs in the single frame below and not again, so sizes set later by a test stay
            // until it calls RunMethod.
            match.Run = RunMode.OnStart;
            match.MinSize = 10;
            match.MaxSize = 60;
            match.TextComponents = texts;
        }));
        host.RunFrame();
        return (match!, texts);
    }

    // The canvas scales the drawn text itself: a size multiplied by the scale again would overflow its rectangle at 2x and 3x.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void Every_text_takes_the_smallest_best_fit_whatever_the_canvas_scale(float scaleFactor)
    {
        var (_, texts) = Load(scaleFactor, FitsThirty, FitsTwentyFour);

        // The rectangles allow 30 and 24, and the smaller one wins for both.
        Assert.All(texts, text => Assert.Equal(24, text.FontSize));
        // The small margin absorbs float rounding, as 24 * 1.15 meets the height of 27.6 exactly.
        Assert.All(texts, text => Assert.True(text.PreferredHeight <= text.RectTransform.Rect.Height + 0.01f));
    }

    [Fact]
    public void Missing_texts_are_skipped_and_an_empty_list_changes_nothing()
    {
        var (match, texts) = Load(1f, FitsThirty);
        match.TextComponents = [null, texts[0]];
        // Loading has already set this size to 30, so it is reset to make sure that the 30 below
        // comes from the new run.
        texts[0].FontSize = 14;
        match.RunMethod();
        Assert.Equal(30, texts[0].FontSize);

        match.TextComponents = [];
        texts[0].FontSize = 14;
        match.RunMethod();
        // With no texts there is no common size to apply, and a text that has left the list keeps
        // its own.
        Assert.Equal(14, texts[0].FontSize);
    }
}

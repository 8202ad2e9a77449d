/*
 * Builds a scene of labels in code, loads it into a headless host and compares what
 * TextReadability.Problems reports with the exact list expected. The labels are placed so that
 * each one either shows a single fault or, lying under a panel, must go unreported. The host runs
 * two frames before the check, which takes no argument and reads the scene that is loaded.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.UI.Building;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The readability check itself, on a small screen made for it.</summary>
public sealed class TextReadabilityTests
{
    [Fact]
    public void The_check_names_small_crossing_and_overflowing_texts_but_not_hidden_ones()
    {
        var host = new HeadlessHost();
        host.Screen.SetResolution(640, 480);
        host.Load(new SceneFixture("Texts", () =>
        {
            var canvas = UiBuilder.Screen("Screen");
            // Size 20 is expected to draw at 10 px, so the canvas is at half scale on this screen,
            // and the labels of size 30 draw at 15 px.
            UiBuilder.Label("Small", UiBuilder.Box("Small", canvas.Transform, UiBuilder.TopLeft, Vector2.Zero, new Vector2(200f, 40f)).Transform, "tiny", 20, Color.White);
            UiBuilder.Label("First", UiBuilder.Box("First", canvas.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(300f, 40f)).Transform, "one", 30, Color.White);
            // The two centred boxes are 40 high and only 10 apart, so they share a strip 30 high.
            UiBuilder.Label("Second", UiBuilder.Box("Second", canvas.Transform, UiBuilder.Centre, new Vector2(0f, 10f), new Vector2(300f, 40f)).Transform, "two", 30, Color.White);
            var narrow = UiBuilder.Label("Long", UiBuilder.Box("Long", canvas.Transform, UiBuilder.Bottom, new Vector2(0f, 100f), new Vector2(100f, 40f)).Transform, "a label far too long", 30, Color.White);
            narrow.HorizontalOverflow = HorizontalWrapMode.Overflow;
            var covered = UiBuilder.Box("Covered", canvas.Transform, UiBuilder.TopRight, Vector2.Zero, new Vector2(300f, 100f));
            // At half scale this draws at 8 px, smaller than "tiny", so only the panel added after
            // it, as large as the box, keeps it off the list.
            UiBuilder.Label("Under", covered.Transform, "under", 16, Color.White);
            UiBuilder.Panel("Cover", covered.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(300f, 100f), Color.White);
        }));
        host.RunFrames(2);

        var problems = TextReadability.Problems();

        // Assert.Collection fails on a different number of problems or a different order, so a
        // report about the covered label would fail here too.
        Assert.Collection(
            problems,
            problem => Assert.StartsWith("\"tiny\" (Screen/Small/Small) draws at 10 px", problem, StringComparison.Ordinal),
            problem => Assert.StartsWith("\"a label far too long\" (Screen/Long/Long) runs out of its box", problem, StringComparison.Ordinal),
            problem => Assert.Equal("\"one\" (Screen/First/First) overlaps \"two\" (Screen/Second/Second)", problem));
    }
}

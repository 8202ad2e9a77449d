/*
 * Checks the texts of every listed screen, and then the checker itself. The theory runs once for
 * each screen and window size; within a run it boots a game per language, opens the screen,
 * gathers what TextReadability finds and quits. The other test builds a small scene with known
 * faults and expects exactly those to be named.
 */
using System.Numerics;
using Brindleway.Scenes;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.UI.Building;
using Keelwork.UI.Localisation;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>Every screen's texts, in every language, can be read in the smallest window and in a portrait one.</summary>
public sealed class ReadabilityTests : IDisposable
{
    private static readonly (int Width, int Height)[] s_windows = [(640, 480), (720, 900)];

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-readability-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Passes names, not the screens themselves: ReadableScreen is internal and cannot appear in a
    /// public signature.
    /// </summary>
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in ReadableScreens.All)
        {
            foreach (var (width, height) in s_windows)
            {
                data.Add(screen.Name, width, height);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_large_enough_and_keeps_to_its_own_place(string name, int width, int height)
    {
        var screen = ReadableScreens.All.Single(entry => entry.Name == name);
        var problems = new List<string>();
        foreach (var (language, _) in MenuScene.Languages)
        {
            // A file per language, so coins, stars or settings left by one game do not reach the
            // next.
            string file = Path.Combine(_folder, language + ".json");
            var game = GameDriver.Boot(file, host =>
            {
                host.Screen.SetResolution(width, height);
                host.Context.Service<Engine.Preferences.PreferenceStore>().SetString(GlobalLocalisation.LanguagePreferenceKey, language);
            });
            screen.Open(game);
            // Within is called only now, as its dialog does not exist before Open, and the texts
            // must be read before the game quits.
            problems.AddRange(TextReadability.Problems(screen.Within?.Invoke()).Select(problem => $"{language}: {problem}"));
            game.Host.Quit();
        }

        // Asserted after the loop, so one failure lists the faults of all languages.
        Assert.True(problems.Count == 0, $"{name} at {width}x{height}:\n" + string.Join('\n', problems));
    }

    [Fact]
    public void The_check_names_small_crossing_and_overflowing_texts_but_not_hidden_ones()
    {
        var host = new HeadlessHost();
        host.Screen.SetResolution(640, 480);
        host.Load(new SceneFixture("Texts", () =>
        {
            var canvas = UiBuilder.Screen("Screen");
            // At 640x480 the canvas draws at half scale: size 20 becomes 10 px, under the 14 px
            // minimum, while the size 30 labels below pass with 15 px.
            UiBuilder.Label("Small", UiBuilder.Box("Small", canvas.Transform, UiBuilder.TopLeft, Vector2.Zero, new Vector2(200f, 40f)).Transform, "tiny", 20, Color.White);
            UiBuilder.Label("First", UiBuilder.Box("First", canvas.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(300f, 40f)).Transform, "one", 30, Color.White);
            // Ten units up is 5 px on screen, less than the height of a line, so this text crosses
            // the first.
            UiBuilder.Label("Second", UiBuilder.Box("Second", canvas.Transform, UiBuilder.Centre, new Vector2(0f, 10f), new Vector2(300f, 40f)).Transform, "two", 30, Color.White);
            var narrow = UiBuilder.Label("Long", UiBuilder.Box("Long", canvas.Transform, UiBuilder.Bottom, new Vector2(0f, 100f), new Vector2(100f, 40f)).Transform, "a label far too long", 30, Color.White);
            // Keeps the twenty characters on one line, which cannot fit the box's 50 px.
            narrow.HorizontalOverflow = HorizontalWrapMode.Overflow;
            var covered = UiBuilder.Box("Covered", canvas.Transform, UiBuilder.TopRight, Vector2.Zero, new Vector2(300f, 100f));
            UiBuilder.Label("Under", covered.Transform, "under", 16, Color.White);
            // Opaque, as large as the box and drawn after the label, so the 8 px text under it
            // counts as hidden. A fourth problem would fail the test.
            UiBuilder.Panel("Cover", covered.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(300f, 100f), Color.White);
        }));
        host.RunFrames(2);

        var problems = TextReadability.Problems();

        // Faults of single texts come first, in drawing order, and overlaps last, so the crossing
        // pair follows the long label though it is drawn earlier.
        Assert.Collection(
            problems,
            problem => Assert.StartsWith("\"tiny\" (Screen/Small/Small) draws at 10 px", problem, StringComparison.Ordinal),
            problem => Assert.StartsWith("\"a label far too long\" (Screen/Long/Long) runs out of its box", problem, StringComparison.Ordinal),
            problem => Assert.Equal("\"one\" (Screen/First/First) overlaps \"two\" (Screen/Second/Second)", problem));
    }
}

/*
 * Judges one recorded run of the showcase from many sides. The class fixture is created once and
 * shared, so the tests start and click nothing themselves: they read its output, exit code,
 * screenshots and probes, which map an object's name to its pixel box. Each test first passes
 * through SkipUnlessRan, directly or by way of AssertMostlyAfterRun, and most then count the
 * pixels in a probe's box that satisfy a colour test.
 */
using Engine.Raylib.Tests.Showcase;
using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Hosting;

/// <summary>The showcase scene in a real window under Xvfb: what it draws where, the fonts of every script, and a click reaching the game.</summary>
public class RaylibHostWindowTests(ShowcaseRun run) : IClassFixture<ShowcaseRun>
{
    [SkippableFact]
    public void The_program_quits_by_itself_after_the_click_with_exit_code_zero()
    {
        SkipUnlessRan();

        // Exited is tested first, so the exit code is only looked at for a run that has ended.
        Assert.True(run.Exited && run.ExitCode == 0, run.Report);
        Assert.Contains("Window closed after", run.Output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void The_first_frame_shows_the_cubes_and_the_sprite_in_their_colours()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));

        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours(enough: 200) >= 50, "The screenshot is nearly blank.");
        // The colour tests compare channels with each other instead of with exact values, so
        // shading does not matter: (150, 40, 40) and (220, 150, 150) both pass as red.
        AssertMostly(picture, "Red Cube", colour => colour.R > colour.G + 60 && colour.R > colour.B + 60);
        AssertMostly(picture, "Green Cube", colour => colour.G > colour.R + 60 && colour.G > colour.B + 60);
        AssertMostly(picture, "Blue Cube", colour => colour.B > colour.R + 60 && colour.B > colour.G + 60);
        AssertMostly(picture, "Yellow Sprite", colour => colour.R > 200 && colour.G > 200 && colour.B < 60);
        AssertMostly(picture, "Button", colour => colour.R > 200 && colour.G < 60 && colour.B > 200, share: 0.5);
    }

    [SkippableFact]
    public void A_cameras_background_canvas_shows_behind_its_cube()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        var (x, y, _, _) = run.Probes["Backdrop"];

        var corner = picture.At(x + 8, y + 8);
        Assert.True(corner.R > 200 && corner.G is > 90 and < 170 && corner.B < 60, $"{corner} at the background box's corner is not its orange");
        // The corner alone would also be orange if the canvas were painted over everything; the
        // cube still filling its box shows that the canvas lies behind it.
        AssertMostly(picture, "Green Cube", colour => colour.G > colour.R + 60 && colour.G > colour.B + 60);
    }

    [SkippableFact]
    public void Lit_faces_differ_so_a_cube_reads_as_solid()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        var front = Centre(picture, "Red Cube");
        var top = Centre(picture, "Red Cube Top");

        // Both must be above zero because a face drawn black would otherwise differ enough from a
        // lit one to pass.
        Assert.True(top.R > 0 && front.R > 0 && Math.Abs(top.R - front.R) > 20, $"front {front}, top {top}");
    }

    [SkippableTheory]
    [InlineData("Latin")]
    [InlineData("Cyrillic")]
    [InlineData("Greek")]
    [InlineData("Han")]
    [InlineData("Kana")]
    [InlineData("Hangul")]
    public void Every_script_is_drawn_with_a_font_that_has_it(string script)
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        var (x, y, width, height) = run.Probes[script];

        int ink = picture.Count(x, y, width, height, colour => colour.R > 180 && colour.G > 180 && colour.B > 180);

        // Bright pixels alone cannot tell real glyphs from placeholder boxes, so the output must
        // also be free of the missing-font message.
        Assert.DoesNotContain($"No font for {script}", run.Output, StringComparison.Ordinal);
        Assert.True(ink > 150, $"{script}: only {ink} bright pixels in its box.");
    }

    [SkippableFact]
    public void Advanced_texts_are_drawn_with_their_bold_and_colour_tags_applied()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        int plain = Ink(picture, "Rich Plain", colour => colour.R > 180 && colour.G > 180 && colour.B > 180);
        int bold = Ink(picture, "Rich Bold", colour => colour.R > 180 && colour.G > 180 && colour.B > 180);
        // The green and white tests exclude each other, red below 100 against red above 180, so no
        // pixel of the shared box is counted for both runs.
        int green = Ink(picture, "Rich Colour", colour => colour.G > 180 && colour.R < 100 && colour.B < 100);
        int white = Ink(picture, "Rich Colour", colour => colour.R > 180 && colour.G > 180 && colour.B > 180);

        Assert.True(plain > 150, $"only {plain} pixels of the plain advanced text");
        // The ratio scales with the plain text: 200 plain pixels call for more than 240 bold ones.
        Assert.True(bold > plain * 1.2, $"bold {bold} pixels against plain {plain}");
        Assert.True(green > 150 && white > 50, $"{green} green and {white} white pixels where a white run precedes a green one");
    }

    [SkippableFact]
    public void A_sliced_image_keeps_its_borders_at_their_size_and_stretches_the_centre()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        var (x, y, width, height) = run.Probes["Sliced Image"];
        static bool Red((byte R, byte G, byte B) colour) => colour.R > 200 && colour.G < 60 && colour.B < 60;
        static bool Blue((byte R, byte G, byte B) colour) => colour.B > 200 && colour.R < 60 && colour.G < 60;

        // Stretched, the 10-pixel frame of the 30-pixel texture would be 100 pixels wide here.
        Assert.True(picture.Count(x + 1, y + 20, 8, height - 40, Red) > 0.9 * 8 * (height - 40), "the left border is not red");
        // The strip starts two pixels past the 10-pixel border. If the frame were stretched to 100
        // pixels, columns 12 to 61 would still be red and this would fail, though the left border
        // check would pass.
        Assert.True(picture.Count(x + 12, y + 12, 50, height - 24, Blue) > 0.9 * 50 * (height - 24), "the centre does not start after the border");
        // Twenty pixels are left off at each end, so the corners do not count and only the
        // stretched run of the border is measured.
        Assert.True(picture.Count(x + 20, y + 1, width - 40, 8, Red) > 0.9 * 8 * (width - 40), "the top border is not red");
    }

    [SkippableFact]
    public void A_material_texture_offset_and_scale_choose_the_part_of_the_texture_shown() =>
        AssertMostlyAfterRun("Half Textured Cube", colour => colour.R > colour.G + 60 && colour.R > colour.B + 60);

    [SkippableFact]
    public void The_immediate_mode_button_is_drawn_over_the_canvases_with_its_label()
    {
        SkipUnlessRan();
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot));
        var (x, y, width, height) = run.Probes["Immediate"];

        // The face is a slate grey, a little see-through over the dark background.
        int face = picture.Count(x, y, width, height, colour => colour.R is > 50 and < 110 && colour.B > colour.R + 10 && colour.B < colour.R + 40);
        // Label pixels need red above 200 and face pixels red below 110, so the two counts cannot
        // overlap.
        int ink = picture.Count(x, y, width, height, colour => colour.R > 200 && colour.G > 200 && colour.B > 200);

        Assert.True(face > width * height / 2, $"only {face} pixels of the button face");
        Assert.True(ink > 50, $"only {ink} pixels of label");
    }

    [SkippableFact]
    public void Clicking_the_button_in_the_window_recolours_the_red_cube()
    {
        SkipUnlessRan();

        // Checked before the later screenshot is loaded, so a missing click file fails with the
        // run's report.
        Assert.True(File.Exists(Path.Combine(run.Folder, ShowcaseProbe.ClickedFile)), run.Report);
        var picture = Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.AfterShot));
        // Green and blue must now each exceed red by more than 60, the reverse of the test the
        // same box passes in the first frame, so an unchanged cube cannot pass.
        AssertMostly(picture, "Red Cube", colour => colour.G > colour.R + 60 && colour.B > colour.R + 60);
    }

    private int Ink(Screenshot picture, string probe, Func<(byte R, byte G, byte B), bool> test)
    {
        var (x, y, width, height) = run.Probes[probe];
        return picture.Count(x, y, width, height, test);
    }

    /// <summary>
    /// Carries the skip check for tests written as a single expression; it has to come before the
    /// screenshot is loaded and the probe looked up, as neither can be relied on without a run.
    /// </summary>
    private void AssertMostlyAfterRun(string probe, Func<(byte R, byte G, byte B), bool> test)
    {
        SkipUnlessRan();
        AssertMostly(Screenshot.Load(Path.Combine(run.Folder, ShowcaseProbe.BeforeShot)), probe, test);
    }

    private static (byte R, byte G, byte B) Centre(Screenshot picture, (int X, int Y, int Width, int Height) box) =>
        picture.At(box.X + (box.Width / 2), box.Y + (box.Height / 2));

    private (byte R, byte G, byte B) Centre(Screenshot picture, string probe) => Centre(picture, run.Probes[probe]);

    /// <summary>
    /// Passes when at least the given share of the box matches: at the default 0.8, a 100 by 50 box
    /// needs 4000 of its 5000 pixels. The slack leaves room for edges and for anything drawn over
    /// the object.
    /// </summary>
    private void AssertMostly(Screenshot picture, string probe, Func<(byte R, byte G, byte B), bool> test, double share = 0.8)
    {
        var (x, y, width, height) = run.Probes[probe];
        int matching = picture.Count(x, y, width, height, test);
        Assert.True(matching >= share * width * height, $"{probe}: {matching} of {width * height} pixels match; centre {Centre(picture, run.Probes[probe])}.");
    }

    /// <summary>
    /// A missing tool skips the test, but a run that had its tools and reported no probes fails it,
    /// so a broken showcase does not pass for an unsuitable machine. Skip.If works by throwing,
    /// which only the Skippable attributes turn into a skip; under a plain Fact it would count as a
    /// failure.
    /// </summary>
    private void SkipUnlessRan()
    {
        Skip.If(run.MissingTool is not null, $"{run.MissingTool} is not installed, so no window can be opened and driven.");
        Assert.True(run.Probes.Count > 0, "The showcase never reported its objects.\n" + run.Report);
    }
}

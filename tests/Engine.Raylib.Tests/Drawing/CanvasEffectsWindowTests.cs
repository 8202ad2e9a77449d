/*
 * Reads pixels from screenshots of one scripted run in a real window and checks wipes, snapshots,
 * shapes and text. The run is a class fixture, so xUnit makes it once and the tests share its
 * shots, each picking one by name. Each test calls SkipUnlessRan before it asks for a shot,
 * because without the needed tools there is no window. The checks compare exact colours where an
 * area is flat and use ranges where edges or blending are involved.
 */
using Engine.Raylib.Tests.Showcase;
using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Drawing;

/// <summary>Wipes through masks, a screen snapshot kept on the GPU, and smooth shapes, in a real window under Xvfb.</summary>
public class CanvasEffectsWindowTests(CanvasEffectsRun run) : IClassFixture<CanvasEffectsRun>
{
    private const int Row = 360;

    /// <summary>Half across a left-to-right mask the left is covered; its partner and the inverted mask cover the right instead.</summary>
    [SkippableTheory]
    [InlineData(CanvasEffectsSequence.WipeShot, true)]
    [InlineData(CanvasEffectsSequence.PartnerShot, false)]
    [InlineData(CanvasEffectsSequence.InvertedShot, false)]
    public void A_wipe_half_way_covers_one_side_shows_the_scene_on_the_other_with_a_soft_band_between(string shot, bool coversLeft)
    {
        SkipUnlessRan();
        var picture = run.Shot(shot);
        // One sample near each side, well clear of the band, which is looked for between x 400 and
        // 879.
        var (covered, open) = coversLeft ? (100, 1180) : (1180, 100);

        Assert.True(IsWipe(picture.At(covered, Row)), $"{picture.At(covered, Row)} at x {covered} is not the wipe's colour");
        Assert.True(IsScene(picture.At(open, Row)), $"{picture.At(open, Row)} at x {open} is not the scene");

        // Between them the red fades into the green step by step, always the same way.
        var band = Enumerable.Range(400, 480).Select(x => picture.At(x, Row).R).ToList();
        // A hard edge would give hardly any values between the red of the wipe and the green of
        // the scene, so the count of different reds measures softness.
        int shades = band.Where(red => red is > 70 and < 210).Distinct().Count();
        Assert.True(shades >= 20, $"only {shades} shades in the band: the edge is not soft");
        for (int i = 1; i < band.Count; i++)
        {
            // Red must fall from left to right when the left is covered and rise otherwise. A step
            // of up to 2 the wrong way is let through: 120 then 122 passes, 120 then 123 fails.
            Assert.True(coversLeft ? band[i] <= band[i - 1] + 2 : band[i] + 2 >= band[i - 1], $"the band turns back at x {400 + i}");
        }
    }

    [SkippableFact]
    public void A_snapshot_shows_the_earlier_frame_the_right_way_up_over_the_later_one()
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.SnapshotShot);

        // Blue belongs above yellow. OpenGL counts texture rows from the bottom, so a snapshot
        // drawn without turning it over would swap the two.
        Assert.Equal((0, 0, 255), picture.At(320, 180));
        Assert.Equal((255, 255, 0), picture.At(320, 540));
        Assert.True(IsScene(picture.At(960, 360)), $"{picture.At(960, 360)} beside the snapshot is not the later scene");
    }

    /// <summary>As a cross transition draws it: the snapshot, on the left half only, wiped through a mask stretched over that half.</summary>
    [SkippableFact]
    public void A_snapshot_wipes_away_through_its_mask_over_the_later_scene()
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.CrossShot);

        Assert.Equal((0, 0, 255), picture.At(100, 180));
        Assert.Equal((255, 255, 0), picture.At(100, 540));
        // x 520 is right of the middle of the left half, but left of the middle of the screen. It
        // tells a mask stretched over the half from one stretched over the whole width, which
        // could still cover this point.
        Assert.True(IsScene(picture.At(520, 180)), $"{picture.At(520, 180)}: the wipe has not opened the right of the snapshot");
        Assert.True(IsScene(picture.At(960, 360)), $"{picture.At(960, 360)} beside the snapshot is not the later scene");
    }

    /// <summary>Pixels that are neither the ground nor the shape, along each shape's outline: a staircase has none.</summary>
    [SkippableTheory]
    [InlineData("Rounded")]
    [InlineData("Circle")]
    [InlineData("Star")]
    public void Shapes_have_smooth_edges_without_multisampling(string shape)
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.ShapesShot);
        // For the rounded box only the square around one corner is examined, as its straight edges
        // have no pixels in between.
        var (x, y, width, height) = shape switch
        {
            "Rounded" => (CanvasEffectsScene.RoundedBox.X, CanvasEffectsScene.RoundedBox.Y, (int)CanvasEffectsScene.CornerRadius, (int)CanvasEffectsScene.CornerRadius),
            "Circle" => CanvasEffectsScene.CircleBox,
            _ => CanvasEffectsScene.StarBox,
        };

        var greys = new HashSet<byte>();
        // The predicate also collects the shades it meets, so one pass gives both the number of
        // edge pixels and how many greys they have. The ground is 26 and the shape 255, and the
        // range 41 to 239 leaves out both.
        int between = picture.Count(x, y, width, height, colour =>
        {
            bool partial = colour.R is > 40 and < 240;
            if (partial)
            {
                greys.Add(colour.R);
            }

            return partial;
        });

        Assert.True(greys.Count >= 4 && between >= width / 2, $"{between} edge pixels in {greys.Count} shades");
        // The middle must be solid. In the corner square that point is about 0.71 radii from the
        // arc's centre, so it lies inside the rounding.
        Assert.Equal((255, 255, 255), picture.At(x + (width / 2), y + (height / 2)));
    }

    [SkippableFact]
    public void A_rounded_corner_leaves_its_outer_corner_to_the_ground_and_keeps_its_straight_edges_sharp()
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.ShapesShot);
        var (x, y, width, height) = CanvasEffectsScene.RoundedBox;

        // Two pixels in from the corner is still outside the arc, as long as the radius stays
        // above about ten pixels.
        Assert.Equal((26, 26, 26), picture.At(x + 2, y + 2));
        Assert.Equal((255, 255, 255), picture.At(x + (width / 2), y));
        // The row above the box is pure ground while its first row is pure white, so smoothing
        // must not spill over a straight edge.
        Assert.Equal((26, 26, 26), picture.At(x + (width / 2), y - 1));
        Assert.Equal((255, 255, 255), picture.At(x, y + (height / 2)));
    }

    [SkippableFact]
    public void Centred_rich_text_with_bold_and_large_runs_stays_centred()
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.ShapesShot);
        var (x, y, width, height) = CanvasEffectsScene.RichTextBox;
        // The columns of the box that hold at least one bright pixel, from left to right.
        var inked = Enumerable.Range(x, width).Where(column => picture.Count(column, y, 1, height, colour => colour.R > 128) > 0).ToList();

        Assert.NotEmpty(inked);
        // Counts the empty columns on each side. For a box at 100 that is 200 wide with ink from
        // 150 to 249, both are 50. Bold or large runs measured at plain size would push the line
        // to one side.
        int left = inked[0] - x, right = x + width - 1 - inked[^1];
        Assert.True(Math.Abs(left - right) <= 8, $"{left} pixels free on the left against {right} on the right");
    }

    [SkippableFact]
    public void A_text_scaled_twice_draws_its_letters_twice_as_tall()
    {
        SkipUnlessRan();
        var picture = run.Shot(CanvasEffectsSequence.ShapesShot);

        float plain = InkHeight(picture, CanvasEffectsScene.PlainLetterBox);
        float scaled = InkHeight(picture, CanvasEffectsScene.ScaledLetterBox);

        // The first condition makes sure a letter was drawn at all and keeps the division from
        // running on a height of 0.
        Assert.True(plain > 10 && scaled / plain is > 1.8f and < 2.2f, $"the plain letter is {plain} pixels tall, the scaled one {scaled}");
    }

    /// <summary>
    /// Height from the first bright row to the last, both counted: rows 12 to 31 give 20. Gaps
    /// between them count too, and a box without ink gives 0.
    /// </summary>
    private static int InkHeight(Screenshot picture, (int X, int Y, int Width, int Height) box)
    {
        var rows = Enumerable.Range(box.Y, box.Height).Where(row => picture.Count(box.X, row, box.Width, 1, colour => colour.R > 128) > 0).ToList();
        return rows.Count == 0 ? 0 : rows[^1] - rows[0] + 1;
    }

    private static bool IsWipe((byte R, byte G, byte B) colour) => colour.R > 200 && colour.G < 60 && colour.B < 60;

    /// <summary>
    /// Can't be true together with IsWipe, which needs red above 200 where this needs it below 80.
    /// </summary>
    private static bool IsScene((byte R, byte G, byte B) colour) => colour.G > 130 && colour.R < 80 && colour.B < 100;

    private void SkipUnlessRan() => Skip.If(run.MissingTool is not null, $"{run.MissingTool} is not installed, so no window can be opened.");
}

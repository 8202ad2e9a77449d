/*
 * Checks how anchors, offsets, pivots, parent scale and canvas scaling resolve to screen
 * rectangles. Each test builds its hierarchy in the load callback, then changes properties and
 * reads the results at once, with no layout or drawing call between. Screen coordinates start at
 * the bottom left, and sizes inside a canvas are in canvas units, which the scale factor turns
 * into pixels.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The size is the parent's size times the anchor span, plus the size delta: stretched, 800 * 1
    /// - 40 = 760, and 600 * 0.3 = 180. With equal anchors the span is zero and the delta is the
    /// size. In the corner case the centre lies at (800 - 60, 600 - 35) = (740, 565), so the
    /// rectangle starts at (690, 540).
    /// </summary>
    [Theory]
    // Fixed size at the centre anchor.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 200f, 100f, 0f, 0f, 300f, 250f, 200f, 100f)]
    // Fixed size in the upper-right corner, pulled in by 10.
    [InlineData(1f, 1f, 1f, 1f, 100f, 50f, -60f, -35f, 690f, 540f, 100f, 50f)]
    // Stretched over the whole parent, 20 in on every side.
    [InlineData(0f, 0f, 1f, 1f, -40f, -40f, 0f, 0f, 20f, 20f, 760f, 560f)]
    // Stretched across the bottom 30 % in height.
    [InlineData(0f, 0f, 1f, 0.3f, 0f, 0f, 0f, 0f, 0f, 0f, 800f, 180f)]
    public void Places_a_child_of_the_canvas_by_its_anchors(
        float minX, float minY, float maxX, float maxY, float sizeX, float sizeY, float posX, float posY,
        float x, float y, float width, float height)
    {
        var bed = new UiTestbed(800, 600);
        RectTransform? rect = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            rect = UiTestbed.MakeRect("Panel", canvas, new Vector2(sizeX, sizeY), new Vector2(posX, posY));
            // The anchors change after the size and position are set, and both values are kept as
            // they are and read against the new anchors.
            rect.AnchorMin = new Vector2(minX, minY);
            rect.AnchorMax = new Vector2(maxX, maxY);
        });

        Assert.Equal(new Rect(x, y, width, height), rect!.GetScreenRect());
        Assert.Equal(new Vector2(width, height), rect.Rect.Size);
    }

    [Fact]
    public void Nests_under_its_parent_and_takes_the_parent_scale()
    {
        var bed = new UiTestbed(800, 600);
        RectTransform? child = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            var panel = UiTestbed.MakeRect("Panel", canvas, new Vector2(400f, 200f), new Vector2(100f, 0f));
            panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            child = UiTestbed.MakeRect("Child", panel, new Vector2(100f, 40f), new Vector2(0f, 0f), anchor: new Vector2(0f, 1f));
            // With pivot and anchor both at the upper left and a zero position, the child's corner
            // sits on the panel's corner at (400, 350). Its 100 x 40 is halved to 50 x 20, so it
            // reaches down to y 330.
            child.Pivot = new Vector2(0f, 1f);
        });

        // Panel: centre (500, 300), half scale, so 200 x 100 on screen from (400, 250). Child hangs from its upper-left.
        Assert.Equal(new Rect(400f, 330f, 50f, 20f), child!.GetScreenRect());
        Assert.True(child.RectangleContainsScreenPoint(new Vector2(401f, 349f)));
        // One pixel past the right edge at x 450; testing against the unscaled width of 100 would
        // wrongly accept it.
        Assert.False(child.RectangleContainsScreenPoint(new Vector2(451f, 340f)));
    }

    /// <summary>
    /// Offsets are distances from the anchors to the edges. The left and right edges become 10 and
    /// 800 - 30 = 770, while top and bottom both count from the parent's bottom edge, because both
    /// y anchors are 0.
    /// </summary>
    [Fact]
    public void Offsets_move_the_edges_and_size_follows_the_anchors()
    {
        var bed = new UiTestbed(800, 600);
        RectTransform? rect = null;
        bed.Load(() => rect = UiTestbed.MakeRect("Panel", UiTestbed.MakeCanvas(), new Vector2(100f, 100f)));

        rect!.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(-30f, 70f);
        Assert.Equal(new Rect(10f, 20f, 760f, 50f), rect.GetScreenRect());

        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 100f);
        Assert.Equal(100f, rect.Rect.Width);
        // The anchors still span the 800 of the parent, so a width of 100 needs a delta of 100 -
        // 800 = -700. The height keeps its delta of 70 - 20 = 50.
        Assert.Equal(new Vector2(-700f, 50f), rect.SizeDelta);

        // The method fills a buffer of four corners; index 0 is the lower left and index 2 the
        // upper right.
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        Rect screen = rect.GetScreenRect();
        Assert.Equal(new Vector2(screen.XMin, screen.YMin), corners[0]);
        Assert.Equal(new Vector2(screen.XMax, screen.YMax), corners[2]);
    }

    /// <summary>
    /// At 400 x 300 both ratios are 0.5, so the match value makes no difference.
    /// </summary>
    [Theory]
    // Twice the reference width, same height: width matching gives 2, height matching 1, halfway the geometric mean.
    [InlineData(1600, 600, 0f, 2f)]
    [InlineData(1600, 600, 1f, 1f)]
    [InlineData(1600, 600, 0.5f, 1.41421354f)]
    [InlineData(400, 300, 0.5f, 0.5f)]
    public void Scaler_matches_the_reference_resolution(int width, int height, float match, float expected)
    {
        var bed = new UiTestbed(width, height);
        CanvasScaler? scaler = null;
        bed.Load(() =>
        {
            scaler = UiTestbed.MakeCanvas().GameObject.AddComponent<CanvasScaler>();
            scaler.Mode = ScaleMode.ScaleWithScreenSize;
            scaler.ReferenceResolution = new Vector2(800f, 600f);
            scaler.MatchWidthOrHeight = match;
        });

        Assert.Equal(expected, scaler!.ScaleFactor, 5);
    }

    [Fact]
    public void Scale_factor_turns_canvas_units_into_pixels()
    {
        var bed = new UiTestbed(1600, 1200);
        RectTransform? rect = null;
        Canvas? canvas = null;
        bed.Load(() =>
        {
            canvas = UiTestbed.MakeCanvas();
            var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
            scaler.Mode = ScaleMode.ScaleWithScreenSize;
            // Width and height both give a ratio of 2, so the test need not set the match value.
            scaler.ReferenceResolution = new Vector2(800f, 600f);
            rect = UiTestbed.MakeRect("Button", canvas, new Vector2(100f, 50f), new Vector2(10f, 10f), anchor: Vector2.Zero);
            rect.Pivot = Vector2.Zero;
        });

        Assert.Equal(2f, canvas!.ScaleFactor);
        Assert.Equal(new Vector2(800f, 600f), canvas.RectTransform.Rect.Size);
        Assert.Equal(new Rect(20f, 20f, 200f, 100f), rect!.GetScreenRect());

        // The factor follows the screen without a reload: at the reference resolution it drops to
        // 1 and the same rectangle covers its plain canvas units.
        bed.Host.Screen.SetResolution(800, 600);
        Assert.Equal(new Rect(10f, 10f, 100f, 50f), rect.GetScreenRect());
    }

    [Fact]
    public void Constant_pixel_size_uses_its_factor()
    {
        var bed = new UiTestbed(800, 600);
        RectTransform? rect = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            canvas.GameObject.AddComponent<CanvasScaler>().ConstantScaleFactor = 1.5f;
            rect = UiTestbed.MakeRect("Box", canvas, new Vector2(100f, 100f));
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            // Clears the 100 x 100 given at creation, which would otherwise be added to the
            // stretched size.
            rect.SizeDelta = Vector2.Zero;
        });

        // The panel covers the screen whatever the factor; the factor shows only in canvas units,
        // where the width is 800 / 1.5, about 533.333.
        Assert.Equal(new Rect(0f, 0f, 800f, 600f), rect!.GetScreenRect());
        Assert.Equal(800f / 1.5f, rect.Rect.Width, 3);
    }
}

/*
 * Checks where the horizontal, vertical and grid layout groups put their children, and when layout
 * runs again. Each test builds a panel under a canvas inside the load callback, keeps references
 * in captured locals, then triggers layout and compares rectangles. Some tests force a rebuild of
 * one group, while others go through the registry's preparation for drawing, which is the path
 * that depends on pending changes. Positions are read in screen space, where y grows upwards, so
 * distances from a panel's top are subtracted.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI.Layout;

public class LayoutGroupTests
{
    // The panel is 400 x 100 in the middle of an 800 x 600 screen: x 200..600, y 250..350.
    private const float PanelLeft = 200f;
    /// <summary>
    /// Expected tops are given as distances down from this edge: a top of 5 means a screen YMax of
    /// 345.
    /// </summary>
    private const float PanelTop = 350f;

    /// <summary>
    /// The content box is 380 x 90 after padding. Three 50-wide children and two gaps of 10 take
    /// 170, which leaves the spare 210, or 70 more for each slot. Expanded slots are thus 120 wide
    /// and start 130 apart. Packed to the lower right, the first child starts at 400 - 10 - 170 =
    /// 220 and its top is 100 - 5 - 50 = 45 down.
    /// </summary>
    [Theory]
    // Sizes stay; children packed from the upper-left after the padding.
    [InlineData(false, false, TextAnchor.UpperLeft, new[] { 10f, 70f, 130f }, 5f, 50f, 50f)]
    // Sizes stay, slots widen to share the spare 210; children at the start of their slots.
    [InlineData(false, true, TextAnchor.UpperLeft, new[] { 10f, 140f, 270f }, 5f, 50f, 50f)]
    // The same centred: 35 into each 120-wide slot, and centred in the 90 of height.
    [InlineData(false, true, TextAnchor.MiddleCenter, new[] { 45f, 175f, 305f }, 25f, 50f, 50f)]
    // Controlled and expanded: each child takes its 120 slot and the full height.
    [InlineData(true, true, TextAnchor.UpperLeft, new[] { 10f, 140f, 270f }, 5f, 120f, 90f)]
    // Packed to the right when nothing expands.
    [InlineData(false, false, TextAnchor.LowerRight, new[] { 220f, 280f, 340f }, 45f, 50f, 50f)]
    public void Horizontal_group_places_its_children(
        bool control, bool expand, TextAnchor alignment, float[] lefts, float top, float width, float height)
    {
        var bed = new UiTestbed(800, 600);
        HorizontalLayoutGroup? group = null;
        var children = new List<RectTransform>();
        bed.Load(() =>
        {
            var panel = UiTestbed.MakeRect("Panel", UiTestbed.MakeCanvas(), new Vector2(400f, 100f));
            group = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
            group.Padding = new Padding(10, 10, 5, 5);
            group.Spacing = 10f;
            group.ChildAlignment = alignment;
            group.ChildControlWidth = control;
            group.ChildControlHeight = control;
            group.ChildForceExpandWidth = expand;
            group.ChildForceExpandHeight = expand;
            for (int i = 0; i < 3; i++)
            {
                children.Add(UiTestbed.MakeRect($"Item{i}", panel, new Vector2(50f, 50f)));
            }
        });

        // Adding the children only builds the hierarchy; the positions below are read after this
        // explicit rebuild, with no need to draw a frame.
        LayoutRebuilder.ForceRebuild(group!.RectTransform);

        for (int i = 0; i < 3; i++)
        {
            var screen = children[i].GetScreenRect();
            Assert.Equal(PanelLeft + lefts[i], screen.XMin, 3);
            Assert.Equal(PanelTop - top, screen.YMax, 3);
            Assert.Equal(new Vector2(width, height), screen.Size);
        }
    }

    /// <summary>
    /// Both extra children must drop out of the spacing as well as the sizes: if they counted, two
    /// more gaps of 20 would cut the spare height from 160 to 120. The third row has no height but
    /// does take part, so its gap is still paid for.
    /// </summary>
    [Fact]
    public void Vertical_group_gives_spare_height_by_flexible_shares_and_skips_ignored_and_inactive_children()
    {
        var bed = new UiTestbed(800, 600);
        var rects = new List<RectTransform>();
        RectTransform? panel = null;
        bed.Load(() =>
        {
            panel = UiTestbed.MakeRect("Panel", UiTestbed.MakeCanvas(), new Vector2(200f, 300f));
            var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
            group.ChildControlWidth = true;
            group.ChildControlHeight = true;
            group.ChildForceExpandWidth = true;
            // With forced expansion off, spare height goes only by the flexible values, which is
            // why the row with a share of 0 stays at height 0. Turning it on would change the
            // shares tested here.
            group.ChildForceExpandHeight = false;
            group.Spacing = 20f;
            float[] preferred = [40f, 60f, 0f];
            float[] flexible = [1f, 3f, 0f];
            for (int i = 0; i < 3; i++)
            {
                var child = UiTestbed.MakeRect($"Row{i}", panel, new Vector2(10f, 10f));
                var element = child.GameObject.AddComponent<LayoutElement>();
                element.PreferredHeight = preferred[i];
                element.FlexibleHeight = flexible[i];
                rects.Add(child);
            }

            UiTestbed.MakeRect("Ignored", panel, new Vector2(10f, 10f)).GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
            UiTestbed.MakeRect("Hidden", panel, new Vector2(10f, 10f)).GameObject.SetActive(false);
        });

        UiRegistry.Current.PrepareForDrawing();

        // 300 - (40 + 60 + 0) - 2 * 20 = 160 spare: a quarter to the first row, three quarters to the second.
        Assert.Equal(new Vector2(200f, 80f), rects[0].Rect.Size);
        // 60 preferred plus 120 of the spare; with the first row's 80 and the two gaps this fills
        // the 300 exactly.
        Assert.Equal(new Vector2(200f, 180f), rects[1].Rect.Size);
        Assert.Equal(0f, rects[2].Rect.Height);
        Assert.Equal(450f, rects[0].GetScreenRect().YMax, 3);
        Assert.Equal(450f - 80f - 20f, rects[1].GetScreenRect().YMax, 3);
    }

    /// <summary>
    /// The count of 2 has no effect in the flexible case, which works out its columns from the
    /// width: three cells need 320, four would need 430. In all three cases the checked index falls
    /// in the second row and second column, for example 5 = 1 * 4 + 1, so the offset is one cell
    /// plus one gap: 110 across and 60 down.
    /// </summary>
    [Theory]
    // 400 wide fits three 100-wide cells with 10 between; 7 children make three rows.
    [InlineData(GridConstraint.Flexible, 2, 3, 4, 110f, 60f)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2, 3, 110f, 60f)]
    // Two rows of seven children need four columns.
    [InlineData(GridConstraint.FixedRowCount, 2, 4, 5, 110f, 60f)]
    public void Grid_fills_rows_from_the_upper_left(GridConstraint constraint, int count, int columns, int index, float x, float y)
    {
        var bed = new UiTestbed(800, 600);
        GridLayoutGroup? grid = null;
        var cells = new List<RectTransform>();
        bed.Load(() =>
        {
            var panel = UiTestbed.MakeRect("Grid", UiTestbed.MakeCanvas(), new Vector2(400f, 300f));
            grid = panel.GameObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(100f, 50f);
            grid.Spacing = new Vector2(10f, 10f);
            grid.Constraint = constraint;
            grid.ConstraintCount = count;
            for (int i = 0; i < 7; i++)
            {
                // The 5 x 5 size is deliberately unlike the cell size, so the size check shows
                // that the grid sets it.
                cells.Add(UiTestbed.MakeRect($"Cell{i}", panel, new Vector2(5f, 5f)));
            }
        });

        LayoutRebuilder.ForceRebuild(grid!.RectTransform);

        Assert.Equal(columns, grid.ColumnCount(7, 400f));
        var screen = cells[index].GetScreenRect();
        Assert.Equal(new Vector2(100f, 50f), screen.Size);
        Assert.Equal(200f + x, screen.XMin, 3);
        Assert.Equal(450f - y, screen.YMax, 3);
    }

    /// <summary>
    /// Two cells in two columns make a single row, and the alignment moves that block as a whole.
    /// The panel spans x 200..600 and y 150..450, so the left edge is 200 + (400 - 200) / 2 = 300
    /// and the top is 450 - (300 - 100) / 2 = 350.
    /// </summary>
    [Fact]
    public void Grid_block_is_placed_by_the_alignment()
    {
        var bed = new UiTestbed(800, 600);
        GridLayoutGroup? grid = null;
        RectTransform? first = null;
        bed.Load(() =>
        {
            var panel = UiTestbed.MakeRect("Grid", UiTestbed.MakeCanvas(), new Vector2(400f, 300f));
            grid = panel.GameObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(100f, 100f);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 2;
            grid.ChildAlignment = TextAnchor.MiddleCenter;
            first = UiTestbed.MakeRect("Cell0", panel, Vector2.One);
            UiTestbed.MakeRect("Cell1", panel, Vector2.One);
        });

        LayoutRebuilder.ForceRebuild(grid!.RectTransform);

        // A 200 x 100 block centred in 400 x 300.
        Assert.Equal(300f, first!.GetScreenRect().XMin, 3);
        Assert.Equal(350f, first.GetScreenRect().YMax, 3);
    }

    /// <summary>
    /// Preparing for drawing lays out only what is pending. Moving a child by hand does not queue
    /// its group, but resizing the panel does.
    /// </summary>
    [Fact]
    public void Layout_reruns_before_drawing_only_after_a_change()
    {
        var bed = new UiTestbed(800, 600);
        RectTransform? child = null;
        RectTransform? panel = null;
        bed.Load(() =>
        {
            panel = UiTestbed.MakeRect("Panel", UiTestbed.MakeCanvas(), new Vector2(400f, 100f));
            panel.GameObject.AddComponent<HorizontalLayoutGroup>().ChildForceExpandWidth = false;
            child = UiTestbed.MakeRect("Item", panel, new Vector2(50f, 50f));
        });

        UiRegistry.Current.PrepareForDrawing();
        Assert.Equal(200f, child!.GetScreenRect().XMin, 3);

        // The odd position serves as a marker: if layout ran again, the group would overwrite 999.
        child.AnchoredPosition = new Vector2(999f, 0f);
        UiRegistry.Current.PrepareForDrawing();
        Assert.Equal(999f, child.AnchoredPosition.X);

        panel!.SizeDelta = new Vector2(300f, 100f);
        UiRegistry.Current.PrepareForDrawing();
        // The panel is now 300 wide around x 400, so it starts at 250; the child is back at its
        // left edge and the marker is gone.
        Assert.Equal(250f, child.GetScreenRect().XMin, 3);
    }
}

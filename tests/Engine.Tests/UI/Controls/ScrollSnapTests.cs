/*
 * Checks a horizontal pager that moves its content so that one page fills the viewport. MakePager
 * builds the scene and returns the control, its content and a list of reported page changes. The
 * tests then move it by direct jumps, by animated steps and by dragging, and compare both the
 * content's position and the list. Page n rests at an X of -400 times n.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Tests.UI.Controls;

public class ScrollSnapTests
{
    /// <summary>
    /// The last page has index 3.
    /// </summary>
    private const int Pages = 4;

    // A 400 x 300 viewport in the middle of the screen (x 200..600) over a row of four 400-wide pages.
    private static (UiTestbed Bed, ScrollSnap Snap, RectTransform Content, List<int> Changes) MakePager()
    {
        var bed = new UiTestbed(800, 600);
        ScrollSnap? snap = null;
        RectTransform? content = null;
        bed.Load(() =>
        {
            var view = UiTestbed.MakeRect("Worlds", UiTestbed.MakeCanvas(), new Vector2(400f, 300f));
            view.GameObject.AddComponent<Image>();
            var scroll = view.GameObject.AddComponent<ScrollRect>();
            scroll.Vertical = false;
            // The content is 1600 wide. With anchor and pivot both at the left edge, its X is 0 on
            // the first page and falls by 400 for each further page.
            content = UiTestbed.MakeRect("Content", view, new Vector2(Pages * 400f, 300f), anchor: new Vector2(0f, 0.5f));
            content.Pivot = new Vector2(0f, 0.5f);
            scroll.Content = content;
            for (int i = 0; i < Pages; i++)
            {
                var page = UiTestbed.MakeRect($"World{i + 1}", content, new Vector2(400f, 300f), new Vector2(i * 400f, 0f), anchor: new Vector2(0f, 0.5f));
                page.Pivot = new Vector2(0f, 0.5f);
            }

            snap = view.GameObject.AddComponent<ScrollSnap>();
        });
        var changes = new List<int>();
        // Attached after the scene is loaded, so the list holds only changes made by the test.
        snap!.OnPageChanged.AddListener(changes.Add);
        return (bed, snap, content!, changes);
    }

    [Fact]
    public void Jumps_to_a_page_at_once_and_pages_stop_at_both_ends()
    {
        var (_, snap, content, changes) = MakePager();

        snap.GoToPage(3, animate: false);
        Assert.Equal(-1200f, content.AnchoredPosition.X, 3);
        // Already on the last page, so this has no effect, and the 9 in the next call is limited
        // to 3.
        snap.NextPage();
        snap.GoToPage(9, animate: false);
        Assert.Equal(3, snap.CurrentPage);

        snap.GoToPage(0, animate: false);
        snap.PreviousPage();
        Assert.Equal(0, snap.CurrentPage);
        Assert.Equal(0f, content.AnchoredPosition.X, 3);
        // Calls that end on the current page report nothing, so five calls give only two entries.
        Assert.Equal([3, 0], changes);
    }

    [Fact]
    public void Animates_in_unscaled_time_and_reports_the_page_as_the_move_starts()
    {
        var (bed, snap, content, changes) = MakePager();
        // Stops scaled time, so the content can move only if the animation uses unscaled time.
        bed.Host.Time.TimeScale = 0f;

        snap.NextPage();
        // No frame has run yet: the change is reported by the call itself, not on arrival.
        Assert.Equal([1], changes);
        bed.Host.RunFrames(3);
        // Three frames in, the content must lie strictly between page 0 at 0 and page 1 at -400.
        Assert.InRange(content.AnchoredPosition.X, -399f, -1f);
        Assert.True(snap.IsMoving);

        bed.Host.RunFor(snap.TransitionSeconds);
        Assert.Equal(-400f, content.AnchoredPosition.X, 3);
        Assert.False(snap.IsMoving);
    }

    /// <summary>
    /// The swipes cover 140, 30 and 200 units. On a page 400 wide the first is 35 percent and turns
    /// it, while the second is 7.5 percent and does not.
    /// </summary>
    [Theory]
    // A long swipe left turns to the next page; a short one settles back; a swipe right on the first page stays.
    [InlineData(520f, 380f, 1, new[] { 1 })]
    [InlineData(520f, 490f, 0, new int[0])]
    [InlineData(300f, 500f, 0, new int[0])]
    public void A_swipe_turns_one_page_past_the_threshold(float fromX, float toX, int page, int[] expectedChanges)
    {
        var (bed, snap, content, changes) = MakePager();

        bed.Drag(new Vector2(fromX, 300f), new Vector2(toX, 300f));
        // The extra 0.1 s leaves room for the move after the release to finish before the position
        // is compared.
        bed.Host.RunFor(snap.TransitionSeconds + 0.1f);

        Assert.Equal(page, snap.CurrentPage);
        Assert.Equal(page * -400f, content.AnchoredPosition.X, 3);
        Assert.Equal(expectedChanges, changes);
    }
}

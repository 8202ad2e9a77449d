/*
 * Checks how pointer strokes become swipes: their direction, the minimum length, and when handlers
 * and ready signals run. MakeLevel loads a scene with a SwipeManager and subscribes a list to its
 * static event; tests then script a drag and compare what was collected. Having a listener
 * matters, because without one the manager detects nothing by itself and a stroke counts only if
 * some code queries it. LateQuery is such a query, placed late in the frame.
 */
using System.Numerics;
using Brindleway.Gameplay.Swipes;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Swipes;

public class SwipeManagerTests
{
    private static readonly Vector2 s_centre = new(640, 360);

    private static (HeadlessHost Host, List<SwipeDirection> Seen) MakeLevel(float dpi = 96f, bool eightDirections = false)
    {
        var host = new HeadlessHost();
        host.Screen.Dpi = dpi;
        host.Load(new SceneFixture("Level", () => new GameObject("Swipes").AddComponent<SwipeManager>().useEightDirections = eightDirections));
        var seen = new List<SwipeDirection>();
        SwipeManager.OnSwipeDetected += (direction, _) => seen.Add(direction);
        return (host, seen);
    }

    /// <summary>
    /// The angle is measured from the right, with positive angles going up: 0 gives (pixels, 0) and
    /// 90 gives (0, pixels).
    /// </summary>
    private static Vector2 Stroke(float degrees, float pixels) =>
        new(MathF.Cos(degrees * MathF.PI / 180f) * pixels, MathF.Sin(degrees * MathF.PI / 180f) * pixels);

    /// <summary>
    /// The sectors are not all equal. With four directions 35 degrees is already Up while 20 is
    /// still Right, so the border lies below 45. With eight, 20 is Right and 30 is UpRight.
    /// </summary>
    [Theory]
    [InlineData(45f, false, SwipeDirection.Up)]
    [InlineData(-45f, false, SwipeDirection.Down)]
    [InlineData(20f, false, SwipeDirection.Right)]
    [InlineData(35f, false, SwipeDirection.Up)]
    [InlineData(180f, false, SwipeDirection.Left)]
    [InlineData(45f, true, SwipeDirection.UpRight)]
    [InlineData(20f, true, SwipeDirection.Right)]
    [InlineData(30f, true, SwipeDirection.UpRight)]
    [InlineData(-135f, true, SwipeDirection.DownLeft)]
    [InlineData(100f, true, SwipeDirection.Up)]
    public void Classifies_strokes(float degrees, bool eightDirections, SwipeDirection expected)
    {
        // Each case tests the classifier directly and then through the manager, with a stroke long
        // enough to count at 96 dpi.
        Assert.Equal(expected, SwipeDirectionVectors.Classify(Stroke(degrees, 100f), eightDirections));
        var (host, seen) = MakeLevel(eightDirections: eightDirections);

        host.Script.Drag(s_centre, s_centre + Stroke(degrees, 200f));
        host.RunScript();

        Assert.Equal([expected], seen);
    }

    /// <summary>
    /// The minimum is 0.5 cm, turned into pixels as cm * dpi / 2.54. That is about 18.9 pixels at
    /// 96 dpi and 14.2 at 72, the density used when the screen reports 0.
    /// </summary>
    [Theory]
    [InlineData(96f, 0.5f * 96f / 2.54f, true)]
    [InlineData(96f, 0.49f * 96f / 2.54f, false)]
    [InlineData(0f, 0.5f * 72f / 2.54f, true)]
    [InlineData(0f, 0.49f * 72f / 2.54f, false)]
    public void A_stroke_of_the_minimum_length_is_a_swipe_and_zero_dpi_measures_at_72(float dpi, float pixels, bool isSwipe)
    {
        var (host, seen) = MakeLevel(dpi);

        // The extra 0.001 pixel keeps float rounding from pushing a stroke of exactly the minimum
        // below it; the 0.49 cm cases still fall short.
        host.Script.Drag(s_centre, s_centre + new Vector2(pixels + 0.001f, 0));
        host.RunScript();

        Assert.Equal(isSwipe ? [SwipeDirection.Right] : [], seen);
        // Even a recognised swipe is gone from the static field once the script has finished.
        Assert.Equal(SwipeDirection.None, SwipeManager.swipeDirection);
    }

    [Fact]
    public void Each_swipe_stroked_or_announced_is_signalled_ready_after_its_handlers_have_run()
    {
        var (host, _) = MakeLevel();
        var journal = new List<string>();
        SwipeManager.OnSwipeDetected += (direction, _) => journal.Add("handled " + direction);
        host.Context.Service<ReadySignals>().Signalled += journal.Add;

        host.Script.Drag(s_centre, s_centre + new Vector2(0, 300));
        host.Script.Drag(s_centre, s_centre + new Vector2(300, 0));
        host.RunScript();
        // No stroke and no further frame is involved, so the handlers and then the signal run
        // within this call.
        SwipeManager.AnnounceSwipe(SwipeDirection.Left);

        Assert.Equal(["handled Up", "swipe Up", "handled Right", "swipe Right", "handled Left", "swipe Left"], journal);
    }

    [Fact]
    public void One_stroke_yields_one_swipe_even_when_queried_again_in_the_same_frame()
    {
        var (host, seen) = MakeLevel();
        // The manager has already reported the stroke through its event when this component asks
        // in LateUpdate. The query must still see the swipe, without raising a second one.
        var probe = new GameObject("probe").AddComponent<LateQuery>();

        host.Script.Drag(s_centre, s_centre + new Vector2(0, 300));
        host.RunScript();

        Assert.Equal([SwipeDirection.Up], seen);
        Assert.Equal([true], probe.Answers);
    }

    private sealed class LateQuery : Behaviour
    {
        public List<bool> Answers = [];

        protected override void LateUpdate()
        {
            // Frames without a swipe add nothing, so the list's length is the number of frames in
            // which a swipe was visible.
            if (SwipeManager.IsSwiping())
            {
                Answers.Add(SwipeManager.IsSwipingUp());
            }
        }
    }

    [Fact]
    public void Without_a_listener_nothing_is_detected_unless_a_query_runs()
    {
        // The scene is built by hand because MakeLevel would subscribe a listener and so turn
        // detection on.
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Level", () => new GameObject("Swipes").AddComponent<SwipeManager>()));

        host.Script.Drag(s_centre, s_centre + new Vector2(300, 0));
        host.RunScript();

        Assert.False(SwipeManager.autoDetectSwipes);
        Assert.Equal(SwipeDirection.None, SwipeManager.swipeDirection);
    }
}

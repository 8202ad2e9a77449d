/*
 * Checks the headless host as a test driver: scripted pointer input, several hosts side by side
 * and scene names. Static calls such as GameObject.Find answer from whichever host is current, and
 * running a frame makes that host current.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Engine.Tests.Hosting;

public class HeadlessHostTests
{
    private sealed class PointerLog : Behaviour
    {
        public List<string> Events = [];

        protected internal override void Update()
        {
            // Looked up through the current context on each update, so the log reads the input of
            // the host whose frame is running.
            var input = EngineContext.Current.Service<Engine.Input.InputState>();
            if (input.GetMouseButtonDown(0))
            {
                Events.Add($"down@{input.PointerPosition.X}");
            }

            if (input.GetMouseButtonUp(0))
            {
                Events.Add($"up@{input.PointerPosition.X}");
            }
        }
    }

    [Fact]
    public void A_scripted_drag_presses_at_the_start_and_releases_at_the_end_on_later_frames()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var log = new GameObject("log").AddComponent<PointerLog>();

        host.Script.Drag(new Vector2(100, 300), new Vector2(400, 300), moveFrames: 3);
        host.RunScript();

        // One press and one release in total, at the two ends of the drag; the move frames between
        // them must add neither.
        Assert.Equal(["down@100", "up@400"], log.Events);
    }

    [Fact]
    public void Two_hosts_on_one_thread_keep_their_own_worlds()
    {
        var first = new HeadlessHost();
        first.Load(new SceneFixture("One", () => new GameObject("only-in-one")));
        var second = new HeadlessHost();
        second.Load(new SceneFixture("Two", () => { }));

        second.RunFrame();
        Assert.Null(GameObject.Find("only-in-one"));
        first.RunFrame();
        Assert.NotNull(GameObject.Find("only-in-one"));
    }

    [Fact]
    public void Loading_a_second_scene_under_a_taken_name_is_refused_rather_than_loading_the_first()
    {
        var host = new HeadlessHost();
        var first = new SceneFixture("Level", () => new GameObject("first"));
        host.Load(first);

        Assert.Throws<InvalidOperationException>(() => host.Load(new SceneFixture("Level", () => new GameObject("second"))));
        // The very same fixture may be loaded again, so the refusal concerns a different scene
        // under the taken name.
        host.Load(first);
        Assert.NotNull(GameObject.Find("first"));
    }
}

/*
 * Checks when routines start, resume and end, by stepping a headless host frame by frame. Make
 * builds a host, a scene and a behaviour; a test starts iterators on that behaviour, runs a known
 * number of frames and then looks at the routine's IsDone, the Steps list or the host's logs.
 * Frame length is fixed at 0.1 seconds by default, so waits can be worked out as frame counts. The
 * iterators write to Steps, which makes the order of resumption visible.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Routines;
using Engine.Tests.Support;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
        public List<string> Steps = [];
    }

    /// <summary>
    /// The order matters: the GameObject is made without being handed a host or scene, so both have
    /// to be in place before it is constructed.
    /// </summary>
    private static (HeadlessHost Host, Host Behaviour) Make(float frameSeconds = 0.1f)
    {
        var host = new HeadlessHost(frameSeconds);
        host.Load(new SceneFixture("S", () => { }));
        var behaviour = new GameObject("host").AddComponent<Host>();
        return (host, behaviour);
    }

    /// <summary>
    /// Being an iterator, it runs nothing when called. The begin note appears at the first step and
    /// the end note when the wait is over, so the two notes bracket the wait.
    /// </summary>
    private static IEnumerator WaitThenNote(List<string> steps, object wait, string label)
    {
        steps.Add(label + ":begin");
        yield return wait;
        steps.Add(label + ":end");
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_and_null_resumes_next_frame()
    {
        var (host, behaviour) = Make();
        behaviour.StartRoutine(WaitThenNote(behaviour.Steps, null!, "a"));
        Assert.Equal(["a:begin"], behaviour.Steps);
        host.RunFrame();
        Assert.Equal(["a:begin", "a:end"], behaviour.Steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_stops_itself_in_its_last_or_a_middle_step_ends_quietly(bool moreSteps)
    {
        var (host, behaviour) = Make();
        Routine? routine = null;
        IEnumerator StopsItself()
        {
            // This yield lets StartRoutine return and fill the routine variable. Because the first
            // step runs inside StartRoutine, calling Stop before any yield would meet a null
            // reference.
            yield return null;
            routine!.Stop();
            // Stop does not cut off the step that is running, so this note is still made. Only
            // what follows the next yield is lost, which is why "after" must not appear.
            behaviour.Steps.Add("stopped");
            if (moreSteps)
            {
                yield return null;
                behaviour.Steps.Add("after");
            }
        }

        routine = behaviour.StartRoutine(StopsItself());
        host.RunFrames(3);

        Assert.Equal(["stopped"], behaviour.Steps);
        Assert.True(routine.IsDone);
        Assert.DoesNotContain(host.Logs, entry => entry.Type != Engine.Diagnostics.LogType.Info);
    }

    /// <summary>
    /// The frame counts come from 0.5 seconds divided by the scaled frame: 0.5 / (0.1 * 1) = 5 and
    /// 0.5 / (0.1 * 0.5) = 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(0.5f, 10)]
    public void Scaled_wait_follows_the_time_scale(float timeScale, int framesNeeded)
    {
        var (host, behaviour) = Make(frameSeconds: 0.1f);
        host.Time.TimeScale = timeScale;
        var routine = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, new WaitForSeconds(0.5f), "w"));

        host.RunFrames(framesNeeded - 1);
        Assert.False(routine.IsDone);
        // Two frames are run where one should do, so the check is at frame 6 or 11. The spare
        // frame keeps the test from depending on how sums of 0.1 round.
        host.RunFrames(2);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_unscaled_ones()
    {
        var (host, behaviour) = Make(frameSeconds: 0.1f);
        host.Time.TimeScale = 0f;
        var scaled = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, new WaitForSeconds(0.2f), "s"));
        var unscaled = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, new WaitForSecondsRealtime(0.2f), "u"));

        // Ten frames are one second of real time, well past 0.2, while scaled time does not
        // advance at all.
        host.RunFrames(10);

        Assert.False(scaled.IsDone);
        Assert.True(unscaled.IsDone);
    }

    [Fact]
    public void One_wait_descriptor_shared_by_two_routines_keeps_separate_timers()
    {
        var (host, behaviour) = Make(frameSeconds: 0.1f);
        var shared = new WaitForSeconds(0.3f);
        var first = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, shared, "1"));
        host.RunFrames(2);
        var second = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, shared, "2"));
        // The first routine has now had four frames, 0.4 of its 0.3 seconds, but the second only
        // two, 0.2 seconds. Had the timer been stored in the shared descriptor, the two would
        // disturb each other.
        host.RunFrames(2);

        Assert.True(first.IsDone);
        Assert.False(second.IsDone);
        host.RunFrames(2);
        Assert.True(second.IsDone);
    }

    [Fact]
    public void Nested_routines_and_waiting_for_another_routine_resume_in_order()
    {
        var (host, behaviour) = Make();
        var steps = behaviour.Steps;
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return null;
            steps.Add("inner-done");
        }

        IEnumerator Outer()
        {
            // Yielding a bare iterator runs it as part of this routine, and its first step happens
            // at once, so "inner" is noted before StartRoutine returns. Further down, the yielded
            // value is a routine that was started separately.
            yield return Inner();
            steps.Add("outer-after-inner");
            var other = behaviour.StartRoutine(WaitThenNote(steps, null!, "other"));
            yield return other;
            steps.Add("outer-done");
        }

        behaviour.StartRoutine(Outer());
        Assert.Equal(["inner"], steps);
        host.RunFrames(3);
        Assert.Equal(["inner", "inner-done", "outer-after-inner", "other:begin", "other:end", "outer-done"], steps);
    }

    [Fact]
    public void End_of_frame_wait_resumes_in_the_same_frame()
    {
        var (host, behaviour) = Make();
        var routine = behaviour.StartRoutine(WaitThenNote(behaviour.Steps, WaitForEndOfFrame.Instance, "e"));
        // The routine is already waiting when the frame begins, so a single frame has to be enough
        // to reach its end.
        host.RunFrame();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_deactivated_destroyed_stopped_or_throws()
    {
        var (host, behaviour) = Make();
        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }

        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("routine step failed");
        }

        var deactivated = behaviour.StartRoutine(Forever());
        // Deactivating ends the routine for good: switching the object back on does not revive it.
        // It has to be active again here because the later routines start on the same object.
        behaviour.GameObject.SetActive(false);
        behaviour.GameObject.SetActive(true);
        var stopped = behaviour.StartRoutine(Forever());
        behaviour.StopRoutine(stopped);
        var failing = behaviour.StartRoutine(Throws());
        var destroyed = behaviour.StartRoutine(Forever());
        // The failing routine throws when it resumes in this frame. The exception has to end up in
        // the log instead of leaving RunFrame, and the frame after Destroy must still run.
        host.RunFrame();
        EngineObject.Destroy(behaviour.GameObject);
        host.RunFrame();

        Assert.True(deactivated.IsDone);
        Assert.True(stopped.IsDone);
        Assert.True(failing.IsDone);
        Assert.True(destroyed.IsDone);
        Assert.True(host.HasLogged(Engine.Diagnostics.LogType.Exception, "routine step failed"));
    }

    /// <summary>
    /// With a null firstWait no yield is reached, so the whole body runs inside StartRoutine and
    /// the object goes inactive before that call returns. With a wait, the same happens during a
    /// frame.
    /// </summary>
    private static IEnumerator DeactivateOwnObjectThenFinish(Host behaviour, object? firstWait)
    {
        if (firstWait is not null)
        {
            yield return firstWait;
        }

        behaviour.GameObject.SetActive(false);
        behaviour.Steps.Add("after deactivation");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_that_deactivates_its_own_object_finishes_and_ends_the_routine(bool afterAWait)
    {
        var (host, behaviour) = Make();
        // A wait of 0.15 seconds ends in the second frame of 0.1, so three frames are enough for
        // both cases.
        var routine = behaviour.StartRoutine(DeactivateOwnObjectThenFinish(behaviour, afterAWait ? new WaitForSeconds(0.15f) : null));

        host.RunFrames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(["after deactivation"], behaviour.Steps);
        Assert.DoesNotContain(host.Logs, entry => entry.Type == Engine.Diagnostics.LogType.Exception);
    }

    [Fact]
    public void Waiting_for_an_asynchronous_scene_load_resumes_after_it_completes()
    {
        var (host, behaviour) = Make();
        host.AddScene(new SceneFixture("Next", () => new GameObject("next-object")));
        // The load removes the objects of the old scene, and a routine ends with its object. The
        // waiting routine therefore lives on an object marked to survive; the last assertion
        // confirms that the ordinary one is gone.
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var waiter = keeper.AddComponent<Host>();
        IEnumerator LoadNext()
        {
            var operation = Engine.Scenes.SceneManager.LoadSceneAsync("Next");
            yield return operation;
            waiter.Steps.Add("loaded:" + Engine.Scenes.SceneManager.ActiveScene!.Name);
        }

        waiter.StartRoutine(LoadNext());
        host.RunFrames(3);

        Assert.Equal(["loaded:Next"], waiter.Steps);
        Assert.False(behaviour.IsAlive());
    }
}

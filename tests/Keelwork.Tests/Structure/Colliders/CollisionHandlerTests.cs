/*
 * Tests how a CollisionHandler turns contacts into runs of its enter, within and exit actions.
 * Stage equips a goal with a handler and three recording actions; a test then moves visitors in
 * and out and compares what was recorded. A record holds the action's name, a flag that is False
 * for these contact runs, the time in seconds and the colliding object. The expected times rest on
 * frames of 0.1 s: a first PassThrough enters at 0.20 and leaves at 0.30, and another straight
 * after it enters at 0.40.
 */
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.GameActions;
using Keelwork.Tests.Structure.GameActions;

namespace Keelwork.Tests.Structure.Colliders;

public class CollisionHandlerTests
{
    /// <summary>
    /// Null until Stage has run, because the three actions are made inside the callback that builds
    /// the goal.
    /// </summary>
    private RecordingAction _enter = null!;
    private RecordingAction _within = null!;
    private RecordingAction _exit = null!;
    /// <summary>
    /// Starts empty for every case, since xUnit creates a new instance of the class for each one.
    /// </summary>
    private readonly List<string> _callbacks = [];

    /// <summary>
    /// Runs configure last, when the actions exist and are attached, so a test can change both the
    /// handler and a field such as _enter from its lambda.
    /// </summary>
    private ColliderStage Stage(ContactKind kind, Action<CollisionHandler>? configure = null, StageLevel level = StageLevel.Running) =>
        new(kind, goal =>
        {
            _enter = RecordingAction.Make("enter");
            _within = RecordingAction.Make("within");
            _exit = RecordingAction.Make("exit");
            var handler = goal.AddComponent<CollisionHandler>();
            handler.Enter.ActionReferences = [.. ActionStage.ListOf(_enter)];
            handler.Within.ActionReferences = [.. ActionStage.ListOf(_within)];
            handler.Exit.ActionReferences = [.. ActionStage.ListOf(_exit)];
            handler.Enter.Callback.AddListener(other => _callbacks.Add($"enter {other.Name}"));
            handler.Exit.Callback.AddListener(other => _callbacks.Add($"exit {other.Name}"));
            configure?.Invoke(handler);
            return handler;
        }, level);

    public static TheoryData<ContactKind> Kinds => [ContactKind.Trigger3D, ContactKind.Solid3D, ContactKind.Trigger2D, ContactKind.Solid2D];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_entry_runs_the_enter_actions_with_the_visitor_as_colliding_object_then_the_callback(ContactKind kind)
    {
        // Leaving has to be asked for; without ProcessExit the exit list would stay empty.
        var stage = Stage(kind, handler => handler.ProcessExit = true);

        stage.PassThrough();

        Assert.Equal(["enter False 0.20 visitor"], _enter.Executions);
        Assert.Same(stage.Goal, _enter.LastOwnObject);
        Assert.Equal(["exit False 0.30 visitor"], _exit.Executions);
        Assert.Equal(["enter visitor", "exit visitor"], _callbacks);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Objects_with_another_tag_run_nothing_and_leave_the_timers_alone(ContactKind kind)
    {
        var stage = Stage(kind, handler =>
        {
            // An interval of 5 s makes a started timer visible: had the stranger's entry at 0.20
            // counted, the visitor's entry at 0.40 would fall inside the interval and run nothing.
            handler.Interval = 5f;
            handler.ProcessWithin = true;
            handler.ProcessExit = true;
        });
        var stranger = stage.AddVisitor("stranger", tag: "Enemy");

        stage.PassThrough(stranger);
        stage.PassThrough();

        Assert.Equal(["enter False 0.40 visitor"], _enter.Executions);
        Assert.Empty(_within.Executions);
        Assert.Equal(["exit False 0.50 visitor"], _exit.Executions);
    }

    /// <summary>
    /// Entries lie about 0.2 s plus the pause apart, as PassThrough itself takes two frames. With
    /// an interval of 1 s, a pause of 0.5 gives 0.7 s and blocks the second run, while 1.1 gives
    /// 1.3 s and lets it through.
    /// </summary>
    [Theory]
    [InlineData(ContactKind.Trigger3D, 0f, 0.1f, 2)]
    [InlineData(ContactKind.Trigger2D, 0f, 0.1f, 2)]
    [InlineData(ContactKind.Solid3D, 1f, 0.5f, 1)]
    [InlineData(ContactKind.Solid2D, 1f, 0.5f, 1)]
    [InlineData(ContactKind.Trigger3D, 1f, 1.1f, 2)]
    [InlineData(ContactKind.Solid2D, 1f, 1.1f, 2)]
    public void A_second_entry_runs_only_once_the_interval_has_passed(ContactKind kind, float interval, float pause, int runs)
    {
        var stage = Stage(kind, handler => handler.Interval = interval);

        stage.PassThrough();
        stage.Wait(pause);
        stage.PassThrough();

        Assert.Equal(runs, _enter.Executions.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Two_entries_in_the_same_instant_run_once(ContactKind kind)
    {
        var stage = Stage(kind);
        var second = stage.AddVisitor("second");

        // Both visitors are moved before a frame runs, so the handler meets the two entries at the
        // same time and accepts one.
        stage.MoveIn();
        stage.MoveIn(second);
        stage.Host.RunFrame();

        Assert.Single(_enter.Executions);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Entries_in_two_physics_steps_of_one_frame_are_two_instants(ContactKind kind)
    {
        // Both records show the frame time 0.20, yet both entries run. The interval of 0.02 s must
        // therefore be measured on a time that advances between physics steps; comparing frame
        // times would drop the second entry.
        var stage = Stage(kind, handler => handler.Interval = 0.02f);

        stage.MoveInStepByStep(stage.Visitor, stage.AddVisitor("second"));

        Assert.Equal(["enter False 0.20 visitor", "enter False 0.20 second"], _enter.Executions);
    }

    [Theory]
    [InlineData(ContactKind.Trigger3D)]
    [InlineData(ContactKind.Solid2D)]
    public void Staying_runs_once_per_run_interval_counted_from_the_entry(ContactKind kind)
    {
        var stage = Stage(kind, handler =>
        {
            handler.ProcessWithin = true;
            // The interval is not a multiple of the frame time, so runs come late and the next
            // wait counts from the actual run: 0.20 + 0.25 = 0.45 gives 0.50, then 0.75 gives 0.80
            // and 1.05 gives 1.10. A fixed grid from the entry would give 0.70 as the second run.
            handler.RunInterval = 0.25f;
        });

        stage.MoveIn();
        stage.Wait(1f);

        Assert.Equal(["enter False 0.20 visitor"], _enter.Executions);
        Assert.Equal(["within False 0.50 visitor", "within False 0.80 visitor", "within False 1.10 visitor"], _within.Executions);
    }

    [Theory]
    [InlineData(ContactKind.Trigger2D)]
    [InlineData(ContactKind.Solid3D)]
    public void Staying_and_leaving_are_ignored_unless_asked_for(ContactKind kind)
    {
        var stage = Stage(kind);

        stage.MoveIn();
        stage.Wait(0.5f);
        stage.MoveOut();
        stage.Wait(0.2f);

        Assert.Single(_enter.Executions);
        Assert.Empty(_within.Executions);
        Assert.Empty(_exit.Executions);
    }

    [Theory]
    [InlineData(ContactKind.Trigger3D, DisableAfterUseType.None, 2, true, true, true)]
    [InlineData(ContactKind.Trigger3D, DisableAfterUseType.ThisComponent, 1, false, true, true)]
    [InlineData(ContactKind.Solid3D, DisableAfterUseType.GameObject, 1, true, false, true)]
    [InlineData(ContactKind.Trigger2D, DisableAfterUseType.Colliders, 1, true, true, false)]
    [InlineData(ContactKind.Solid2D, DisableAfterUseType.Colliders, 1, true, true, false)]
    [InlineData(ContactKind.Solid2D, DisableAfterUseType.ThisComponent, 1, false, true, true)]
    public void After_the_first_entry_the_configured_part_is_switched_off(
        ContactKind kind, DisableAfterUseType disable, int entries, bool componentEnabled, bool goalActive, bool collidersEnabled)
    {
        var stage = Stage(kind, handler =>
        {
            handler.DisableAfterUse = disable;
            handler.ProcessExit = true;
        });

        // The second pass shows whether the switched-off part still reacts, and the wait before it
        // lets the first use take full effect.
        stage.PassThrough();
        stage.Wait(0.5f);
        stage.PassThrough();

        Assert.Equal(entries, _enter.Executions.Count);
        Assert.Equal(componentEnabled, stage.Component.Enabled);
        Assert.Equal(goalActive, stage.Goal.ActiveSelf);
        // The handler is left out because its own state is checked above. All is true for an empty
        // sequence, so only the rows expecting false prove that another behaviour was found and
        // disabled.
        Assert.Equal(collidersEnabled, stage.Goal.GetComponents<Behaviour>().Where(b => b != stage.Component).All(b => b.Enabled));
    }

    [Fact]
    public void A_used_up_handler_switched_back_on_still_ignores_every_contact()
    {
        var stage = Stage(ContactKind.Trigger3D, handler =>
        {
            handler.DisableAfterUse = DisableAfterUseType.ThisComponent;
            handler.ProcessWithin = true;
            handler.ProcessExit = true;
        });
        stage.MoveIn();
        stage.Host.RunFrame();

        // Being used up is a state apart from Enabled: setting Enabled again while the visitor is
        // still inside brings back neither staying, leaving nor a new entry.
        stage.Component.Enabled = true;
        stage.Wait(0.5f);
        stage.MoveOut();
        stage.Wait(0.5f);
        stage.PassThrough();

        Assert.Single(_enter.Executions);
        Assert.Empty(_within.Executions);
        Assert.Empty(_exit.Executions);
    }

    /// <summary>
    /// The warning needs both a missing level manager and OnlyWhenLevelRunning. An idle level
    /// blocks the contacts silently, and with the option off the level is not considered at all.
    /// </summary>
    [Theory]
    [InlineData(ContactKind.Trigger3D, StageLevel.Idle, true, 0, false)]
    [InlineData(ContactKind.Solid2D, StageLevel.Idle, true, 0, false)]
    [InlineData(ContactKind.Trigger2D, StageLevel.None, true, 0, true)]
    [InlineData(ContactKind.Solid3D, StageLevel.None, true, 0, true)]
    [InlineData(ContactKind.Trigger3D, StageLevel.None, false, 2, false)]
    [InlineData(ContactKind.Solid2D, StageLevel.Idle, false, 2, false)]
    [InlineData(ContactKind.Trigger2D, StageLevel.Running, true, 2, false)]
    public void Only_a_running_level_lets_contacts_through_when_asked_and_a_missing_level_manager_is_warned_of_once(
        ContactKind kind, StageLevel level, bool onlyWhenRunning, int entries, bool warned)
    {
        var stage = Stage(kind, handler => handler.OnlyWhenLevelRunning = onlyWhenRunning, level);

        // Two passes give two chances to warn, so a count of 1 shows that the warning is not
        // repeated.
        stage.PassThrough();
        stage.PassThrough();

        Assert.Equal(entries, _enter.Executions.Count);
        int warnings = stage.Host.Logs.Count(entry => entry.Type == LogType.Warning && entry.Text.Contains("no level manager", StringComparison.Ordinal));
        Assert.Equal(warned ? 1 : 0, warnings);
    }

    [Fact]
    public void A_delayed_enter_action_acts_on_the_object_that_caused_its_run()
    {
        // Each delayed run must keep its own visitor. The entries at 0.20 and 0.40 are due at 1.20
        // and 1.40, when both objects have left and "second" was the latest; a single shared field
        // would name it in both records.
        var stage = Stage(ContactKind.Trigger3D, handler => _enter.Delay = 1f);
        var second = stage.AddVisitor("second");

        stage.PassThrough();
        stage.PassThrough(second);
        stage.Wait(1.5f);

        Assert.Equal(["enter False 1.20 visitor", "enter False 1.40 second"], _enter.Executions);
    }
}

/*
 * Tests the processing that GenericCollider gives its subclasses: the hooks for entering, staying
 * and leaving, the enter and exit data, and switching off after use. NotingCollider overrides the
 * hooks to write down their order, and Stage places one on the goal of a ColliderStage. Tests then
 * move the visitor and read the notes back through Occurred, or look at the objects that the enter
 * and exit data changed.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.Colliders;

namespace Keelwork.Tests.Structure.Colliders;

public class GenericColliderTests
{
    private readonly List<string> _calls = [];

    /// <summary>Notes the occurred hooks, so that tests see when each processing ran.</summary>
    private sealed class NotingCollider : GenericCollider
    {
        public List<string> Occurred { get; } = [];

        public override void EnterOccurred(GameObject other) => Occurred.Add($"enter {other.Name}");

        public override void StayOccurred(GameObject other) => Occurred.Add($"stay {other.Name}");

        public override void ExitOccurred(GameObject other) => Occurred.Add($"exit {other.Name}");
    }

    /// <summary>
    /// Configure runs while the goal is being built, before a visitor moves, so the settings are in
    /// place for the first contact.
    /// </summary>
    private static ColliderStage Stage(ContactKind kind, Action<NotingCollider>? configure = null) =>
        new(kind, goal =>
        {
            var collider = goal.AddComponent<NotingCollider>();
            configure?.Invoke(collider);
            return collider;
        });

    /// <summary>
    /// The cast holds because Stage puts nothing but a NotingCollider on its goal.
    /// </summary>
    private static List<string> Occurred(ColliderStage stage) => ((NotingCollider)stage.Component).Occurred;

    [Theory]
    [InlineData(ContactKind.Trigger3D)]
    [InlineData(ContactKind.Solid3D)]
    [InlineData(ContactKind.Trigger2D)]
    [InlineData(ContactKind.Solid2D)]
    public void Leaving_is_always_processed_and_staying_only_when_asked(ContactKind kind)
    {
        var still = Stage(kind);
        var staying = Stage(kind, collider =>
        {
            collider.ProcessWithin = true;
            // With frames of 0.1 s, an interval of 0.15 s is reached every second frame. The wait
            // of 0.6 s holds six frames: the entry falls in the first and the stays in the third
            // and fifth, hence two.
            collider.RunInterval = 0.15f;
        });

        foreach (var stage in new[] { still, staying })
        {
            stage.MoveIn();
            stage.Wait(0.6f);
            stage.MoveOut();
            stage.Host.RunFrame();
        }

        Assert.Equal(["enter visitor", "exit visitor"], Occurred(still));
        Assert.Equal(["enter visitor", "stay visitor", "stay visitor", "exit visitor"], Occurred(staying));
    }

    [Fact]
    public void An_entry_creates_the_template_copy_at_the_collider_then_enables_disables_and_calls_back()
    {
        var template = Template.Create("spark", _ => { });
        var shown = new GameObject("shown");
        shown.SetActive(false);
        var hidden = new GameObject("hidden");
        var stage = Stage(ContactKind.Trigger3D, collider =>
        {
            collider.Transform.Position = new Vector3(0, 0, 0.25f);
            collider.Enter.InstantiatePrefab = template;
            // The null entries, one after and one before a real object, check that a gap in either
            // list is skipped and does not stop the rest.
            collider.Enter.EnableGameObjects = [shown, null];
            collider.Enter.DisableGameObjects = [null, hidden];
            // Reads both states at the moment of the call, so "True False" proves that enabling
            // and disabling were finished before the callback ran.
            collider.Enter.Callback.AddListener(other => _calls.Add($"{other.Name} {shown.ActiveSelf} {hidden.ActiveSelf}"));
        });

        stage.MoveIn();
        stage.Host.RunFrame();

        // The engine names a copy after its template with "(Clone)" added, which tells the copy
        // from the template.
        var copy = GameObject.Find("spark(Clone)");
        Assert.NotNull(copy);
        Assert.Equal(new Vector3(0, 0, 0.25f), copy.Transform.Position);
        Assert.Equal(Quaternion.Identity, copy.Transform.Rotation);
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(["visitor True False"], _calls);
    }

    [Fact]
    public void The_exit_data_runs_on_leaving()
    {
        var hidden = new GameObject("hidden");
        var stage = Stage(ContactKind.Solid2D, collider => collider.Exit.DisableGameObjects = [hidden]);

        stage.MoveIn();
        stage.Host.RunFrame();
        // Guards the order: the exit data must not have run on the entry, or the final check would
        // pass for the wrong reason.
        Assert.True(hidden.ActiveSelf);
        stage.MoveOut();
        stage.Host.RunFrame();

        Assert.False(hidden.ActiveSelf);
    }

    [Theory]
    [InlineData(DisableAfterUseType.ThisComponent, "enter visitor")]
    [InlineData(DisableAfterUseType.None, "enter visitor,exit visitor,enter visitor,exit visitor")]
    public void A_used_up_collider_ignores_leaving_too(DisableAfterUseType disable, string expected)
    {
        var stage = Stage(ContactKind.Trigger2D, collider => collider.DisableAfterUse = disable);

        stage.PassThrough();
        // Switching the component on again shows that a used-up collider stays silent by its own
        // state. With None this line changes nothing, and both passes are noted in full.
        stage.Component.Enabled = true;
        stage.PassThrough();

        Assert.Equal(expected.Split(','), Occurred(stage));
    }

    [Fact]
    public void Creating_one_warns_that_it_is_to_be_replaced()
    {
        var stage = Stage(ContactKind.Trigger3D);

        // The message begins with the name of the object that carries the component, here the
        // stage's goal.
        Assert.True(stage.Host.HasLogged(
            LogType.Warning,
            "goal : All old colliders are replaced in favour of the new, more powerful, Game Collider (Add Component | Keelwork | Game Structure | Game Collider) and will in the future be removed. Please convert your game to use this new component."));
    }
}

/*
 * Checks when 2D colliders report enter, stay and exit messages, and where their shapes lie in the
 * world. A test places colliders, attaches a journal with PhysicsStage.Listen, runs stage.Step and
 * compares the recorded lines, written as listener:message:other. Take also empties the journal,
 * so a later call returns just what came after. Contacts are worked out during a step, so a change
 * to a transform or body is heard after the next one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class Contact2DTests
{
    [Fact]
    public void A_shape_moved_by_its_transform_enters_stays_in_and_exits_a_trigger_and_both_objects_hear_it()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box2D("goal", new Vector2(5, 0), trigger: true);
        var piece = PhysicsStage.Box2D("piece", Vector2.Zero);
        var journal = PhysicsStage.Listen(goal, piece);
        // The shapes start apart, so this step must add nothing to the journal.
        stage.Step();

        piece.Transform.Position = new Vector3(4.5f, 0, 0);
        // The first step reports the enter and the second the stay. After the move back the first
        // step reports the exit and the second is silent, which makes three messages for each
        // object.
        stage.Step(2);
        piece.Transform.Position = new Vector3(0, 0, 0);
        stage.Step(2);

        Assert.Equal(
            ["goal:TriggerEnter2D:piece", "piece:TriggerEnter2D:goal", "goal:TriggerStay2D:piece", "piece:TriggerStay2D:goal",
                "goal:TriggerExit2D:piece", "piece:TriggerExit2D:goal"],
            journal.Take());
    }

    /// <summary>
    /// Two solid shapes touch if one has a simulated Dynamic or Kinematic body; without a body, or
    /// with a Static one, they stay silent. A trigger is heard in those cases too. Turning off
    /// simulation silences both kinds.
    /// </summary>
    [Theory]
    [InlineData(null, true, false, "")]
    [InlineData(RigidbodyType2D.Dynamic, true, false, "CollisionEnter2D")]
    [InlineData(RigidbodyType2D.Kinematic, true, false, "CollisionEnter2D")]
    [InlineData(RigidbodyType2D.Static, true, false, "")]
    [InlineData(RigidbodyType2D.Kinematic, false, false, "")]
    [InlineData(null, true, true, "TriggerEnter2D")]
    [InlineData(RigidbodyType2D.Static, true, true, "TriggerEnter2D")]
    [InlineData(RigidbodyType2D.Dynamic, false, true, "")]
    public void Body_types_decide_which_pairs_touch(RigidbodyType2D? bodyType, bool simulated, bool otherIsTrigger, string expected)
    {
        var stage = new PhysicsStage();
        var mover = PhysicsStage.Box2D("mover", Vector2.Zero);
        var other = PhysicsStage.Box2D("other", new Vector2(0.5f, 0.5f), trigger: otherIsTrigger);
        // A null body type leaves the mover as a bare collider.
        if (bodyType is { } type)
        {
            var body = mover.GameObject.AddComponent<Rigidbody2D>();
            body.BodyType = type;
            body.Simulated = simulated;
            // Without gravity a dynamic body is not pulled away from its starting place.
            body.GravityScale = 0f;
        }

        var journal = PhysicsStage.Listen(mover, other);
        stage.Step();

        // A contact must be heard by both objects, so one expected message stands for two lines.
        // They are compared sorted because their order does not matter here.
        string[] heard = expected.Length == 0 ? [] : [$"mover:{expected}:other", $"other:{expected}:mover"];
        Assert.Equal(heard, journal.TakeSorted());
    }

    [Fact]
    public void Stopping_the_simulation_of_a_touching_body_ends_its_contacts()
    {
        var stage = new PhysicsStage();
        var mover = PhysicsStage.Box2D("mover", Vector2.Zero);
        var body = mover.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var wall = PhysicsStage.Box2D("wall", new Vector2(0.5f, 0));
        var journal = PhysicsStage.Listen(wall);
        stage.Step();
        // Drops the enter message so that the final check sees what follows the change.
        journal.Take();

        body.Simulated = false;
        // The exit must come once, although two steps run.
        stage.Step(2);

        Assert.Equal(["wall:CollisionExit2D:mover"], journal.Take());
    }

    [Fact]
    public void Depth_never_keeps_2D_shapes_apart_but_the_turn_about_z_does()
    {
        var stage = new PhysicsStage();
        var trigger = PhysicsStage.Box2D("trigger", Vector2.Zero, trigger: true);
        var circle = new GameObject("circle").AddComponent<CircleCollider2D>();
        // The circle lies 40 units away in z but reaches in to x = 0.9 - 0.5 = 0.4, inside the
        // square's side at 0.5.
        circle.Transform.Position = new Vector3(0.9f, 0, 40);
        circle.Radius = 0.5f;
        var journal = PhysicsStage.Listen(trigger);
        stage.Step();
        Assert.Equal(["trigger:TriggerEnter2D:circle"], journal.Take());

        // A circle at x = 1.15 with radius 0.5 reaches in to x = 0.65: clear of the square's side at 0.5,
        // but over its corner (at 0.71) once the square turns 45° about z.
        circle.Transform.Position = new Vector3(1.15f, 0, 40);
        stage.Step();
        Assert.Equal(["trigger:TriggerExit2D:circle"], journal.Take());
        trigger.Transform.Rotation = Rotation.Euler(0, 0, 45);
        stage.Step();
        Assert.Equal(["trigger:TriggerEnter2D:circle"], journal.Take());
    }

    [Fact]
    public void Offset_and_scale_place_the_shape_in_the_objects_plane()
    {
        _ = new PhysicsStage();
        var box = PhysicsStage.Box2D("box", new Vector2(10, 0), new Vector2(2, 1));
        box.Offset = new Vector2(1, 0);
        box.Transform.Rotation = Rotation.Euler(0, 0, 90);
        box.Transform.LocalScale = new Vector3(3, 1, 1);

        // Turned a quarter about z the object's x runs along world y: offset 1 × scale 3, size 2 × 3 wide.
        var bounds = box.Bounds;
        // The scaled offset of 3 moves the centre from (10, 0) to (10, 3). Half the scaled width,
        // 3, now lies along y and half the height, 0.5, along x; depth stays zero.
        Assert.True(Vector3.Distance(new Vector3(10, 3, 0), bounds.Center) < 1e-4f, $"centre {bounds.Center}");
        Assert.True(Vector3.Distance(new Vector3(0.5f, 3, 0), bounds.Extents) < 1e-4f, $"extents {bounds.Extents}");
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("disable body")]
    public void Disabled_colliders_and_inactive_objects_have_no_2D_contacts(string how)
    {
        var stage = new PhysicsStage();
        var wall = PhysicsStage.Box2D("wall", Vector2.Zero);
        var mover = PhysicsStage.Box2D("mover", new Vector2(0.5f, 0));
        var body = mover.GameObject.AddComponent<Rigidbody2D>();
        // A kinematic body would make this overlap a collision, so the silence must come from what
        // is switched off.
        body.BodyType = RigidbodyType2D.Kinematic;
        var journal = PhysicsStage.Listen(wall);
        switch (how)
        {
            case "disable collider":
                mover.Enabled = false;
                break;
            case "deactivate object":
                mover.GameObject.SetActive(false);
                break;
            default:
                // The collider stays enabled here, but without a working body the pair is two
                // solids that do not touch.
                body.Enabled = false;
                break;
        }

        stage.Step(2);

        Assert.Empty(journal.Take());
    }

    /// <summary>
    /// Both shapes are triggers at the same place and would be heard without any body, so silence
    /// shows that the two kinds are kept apart.
    /// </summary>
    [Fact]
    public void Two_and_three_dimensional_colliders_never_meet()
    {
        var stage = new PhysicsStage();
        var flat = PhysicsStage.Box2D("flat", Vector2.Zero, trigger: true);
        var solid = PhysicsStage.Box("solid", Vector3.Zero, trigger: true);
        var journal = PhysicsStage.Listen(flat, solid);

        stage.Step();

        Assert.Empty(journal.Take());
    }
}

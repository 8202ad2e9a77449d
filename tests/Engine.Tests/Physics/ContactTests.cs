/*
 * Checks which collider pairs make contact, which events each side hears and in which step. A test
 * builds a PhysicsStage, places colliders with its static builders, attaches recorders through
 * Listen, then alternates changes with Step and compares the journal. Taking the journal empties
 * it, so each assertion covers the steps since the previous take. Expected arrays fix the order of
 * delivery too, except where the entries are sorted first. Silent and Faulty stand beside the
 * recorder where a test needs a call count or a handler that throws.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// Counts its trigger enters per instance, so a test can tell several handlers on one object
    /// apart, which journal entries keyed by object name could not do.
    /// </summary>
    private sealed class Silent : Behaviour, ITriggerEnterHandler
    {
        public int Calls;

        public void OnTriggerEnter(Collider other) => Calls++;
    }

    /// <summary>
    /// Throws on each trigger enter, to show that one handler's failure is kept away from the
    /// others.
    /// </summary>
    private sealed class Faulty : Behaviour, ITriggerEnterHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler broke");
    }

    // A piece inside a trigger called "goal", both listening, with the enter already taken from the journal.
    private static (PhysicsStage Stage, BoxCollider Piece, ContactJournal Journal) PieceTouchingGoal()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        var piece = PhysicsStage.Box("piece", Vector3.Zero);
        var journal = PhysicsStage.Listen(goal, piece);
        // This step delivers the enter to both sides, and the take after it drops those entries.
        // Whatever the caller reads from the journal later was caused by its own changes.
        stage.Step();
        journal.Take();
        return (stage, piece, journal);
    }

    /// <summary>
    /// The goal spans z = 4.5 to 5.5. At z = 4.5 the piece spans 4 to 5 and overlaps it by half a
    /// unit, while at 0 and 10 it is well clear. Neither object has a body, so the trigger alone
    /// makes the pair count.
    /// </summary>
    [Fact]
    public void A_piece_moved_by_its_transform_enters_stays_in_and_exits_a_trigger_and_both_objects_hear_it()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", new Vector3(0, 0, 5), trigger: true);
        var piece = PhysicsStage.Box("piece", Vector3.Zero);
        var journal = PhysicsStage.Listen(goal, piece);

        stage.Step();
        Assert.Empty(journal.Take());

        piece.Transform.Position = new Vector3(0, 0, 4.5f);
        stage.Step();
        Assert.Equal(["goal:TriggerEnter:piece", "piece:TriggerEnter:goal"], journal.Take());

        // Two steps without movement give two full rounds of stays, goal before piece in each
        // round.
        stage.Step(2);
        Assert.Equal(["goal:TriggerStay:piece", "piece:TriggerStay:goal", "goal:TriggerStay:piece", "piece:TriggerStay:goal"], journal.Take());

        piece.Transform.Position = new Vector3(0, 0, 10);
        // The second step adds nothing to the expected entries, which shows that an exit is
        // reported once and no stay follows it.
        stage.Step(2);
        Assert.Equal(["goal:TriggerExit:piece", "piece:TriggerExit:goal"], journal.Take());
    }

    /// <summary>
    /// The boxes overlap by half a unit in each row, so only the flags decide the outcome. Two
    /// plain colliders give nothing, a body on either side gives a collision, and a trigger gives a
    /// trigger contact whether or not a body is present. The last row shows that two kinematic
    /// bodies still collide.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, "")]
    [InlineData(true, false, false, false, "CollisionEnter")]
    [InlineData(false, false, true, false, "CollisionEnter")]
    [InlineData(false, true, false, false, "TriggerEnter")]
    [InlineData(true, true, false, false, "TriggerEnter")]
    [InlineData(false, true, false, true, "TriggerEnter")]
    [InlineData(true, false, true, true, "CollisionEnter")]
    public void The_pair_rule_tests_pairs_with_a_trigger_or_a_body_and_names_the_kind_of_contact(
        bool firstHasBody, bool firstIsTrigger, bool secondHasBody, bool secondIsKinematicBody, string expected)
    {
        var stage = new PhysicsStage();
        var first = PhysicsStage.Box("first", Vector3.Zero, trigger: firstIsTrigger);
        var second = PhysicsStage.Box("second", new Vector3(0.5f, 0, 0));
        if (firstHasBody)
        {
            first.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        }

        if (secondHasBody)
        {
            var body = second.GameObject.AddComponent<Rigidbody>();
            body.IsKinematic = secondIsKinematicBody;
            // Without this a dynamic body would be pulled down during the step, and the row would
            // no longer depend on the flags alone.
            body.UseGravity = false;
        }

        var journal = PhysicsStage.Listen(first, second);
        stage.Step();

        // Both sides hear the same kind of event, the first object before the second. A
        // zero-length expectation means that neither side hears anything.
        string[] heard = expected.Length == 0 ? [] : [$"first:{expected}:second", $"second:{expected}:first"];
        Assert.Equal(heard, journal.Take());
    }

    /// <summary>
    /// The wall's near face is at x = 2.5. At 2.1 the sphere reaches 2.6 and overlaps by 0.1, and
    /// at 1.9 it reaches 2.4 and leaves a gap of 0.1. Two steps in contact give an enter and a
    /// stay, and the step after the move back gives the exit.
    /// </summary>
    [Fact]
    public void Solid_contacts_enter_stay_and_exit_with_the_other_collider_in_the_report()
    {
        var stage = new PhysicsStage();
        var wall = PhysicsStage.Box("wall", new Vector3(3, 0, 0));
        var mover = PhysicsStage.Sphere("mover", Vector3.Zero, 0.5f);
        mover.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        var journal = PhysicsStage.Listen(wall, mover);

        // The mover is placed before the first step, so its starting position at the origin is
        // never tested.
        mover.Transform.Position = new Vector3(2.1f, 0, 0);
        stage.Step(2);
        mover.Transform.Position = new Vector3(1.9f, 0, 0);
        stage.Step();

        Assert.Equal(
            ["wall:CollisionEnter:mover", "mover:CollisionEnter:wall", "wall:CollisionStay:mover", "mover:CollisionStay:wall",
                "wall:CollisionExit:mover", "mover:CollisionExit:wall"],
            journal.Take());
    }

    /// <summary>
    /// Only the star has a recorder, so one entry is expected and not a pair of them. The clone
    /// lies 0.2 from the star's centre and overlaps it from the moment it is created.
    /// </summary>
    [Fact]
    public void An_object_spawned_inside_a_trigger_enters_on_the_next_step()
    {
        var stage = new PhysicsStage();
        var star = PhysicsStage.Box("star", Vector3.Zero, trigger: true);
        var journal = PhysicsStage.Listen(star);
        var template = Template.Create("piece", root => root.AddComponent<BoxCollider>());

        var spawned = EngineObject.Instantiate(template, new Vector3(0.2f, 0, 0), Quaternion.Identity);
        // Instantiating delivers nothing by itself; the contact is found by the next step.
        Assert.Empty(journal.Take());

        stage.Step();
        Assert.Equal(["star:TriggerEnter:piece(Clone)"], journal.Take());
        // The star and the clone make two. The template also carries a BoxCollider, but it must
        // not be counted in the world.
        Assert.Equal(2, PhysicsWorld.Current.ColliderCount);
        Assert.True(spawned.IsAlive());
    }

    /// <summary>
    /// The piece is inactive before the first step and far from the hazard, so the journal is still
    /// empty when it is handed out. Only the hazard listens, which is why each change gives a
    /// single entry.
    /// </summary>
    [Fact]
    public void An_object_activated_inside_a_trigger_enters_on_the_next_step_and_a_pooled_one_exits_when_put_away()
    {
        var stage = new PhysicsStage();
        var hazard = PhysicsStage.Box("hazard", Vector3.Zero, trigger: true);
        var piece = PhysicsStage.Box("piece", new Vector3(20, 0, 0));
        piece.GameObject.SetActive(false);
        var journal = PhysicsStage.Listen(hazard);
        stage.Step();

        // A pool hands the piece out by placing it, then activating it.
        piece.Transform.Position = Vector3.Zero;
        // Activating after placing means that the piece becomes active at the hazard and not at x
        // = 20, so the next step reports the enter.
        piece.GameObject.SetActive(true);
        stage.Step();
        Assert.Equal(["hazard:TriggerEnter:piece"], journal.Take());

        // Deactivating counts as leaving although the position is unchanged. The second step
        // checks that the exit is not repeated.
        piece.GameObject.SetActive(false);
        stage.Step(2);
        Assert.Equal(["hazard:TriggerExit:piece"], journal.Take());
    }

    /// <summary>
    /// Three cases end a contact that has already begun and expect one exit. The last disables the
    /// collider before any step, so no contact ever starts and there is nothing to exit.
    /// </summary>
    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("deactivate parent")]
    [InlineData("disable before the first step")]
    public void Disabled_colliders_and_inactive_objects_have_no_contacts(string how)
    {
        var stage = new PhysicsStage();
        var trigger = PhysicsStage.Box("trigger", Vector3.Zero, trigger: true);
        var parent = new GameObject("parent");
        var piece = PhysicsStage.Box("piece", new Vector3(0.5f, 0, 0));
        piece.Transform.SetParent(parent.Transform);
        var journal = PhysicsStage.Listen(trigger);
        // Stepping here would start the contact, and the last case would then expect an exit like
        // the others.
        if (how != "disable before the first step")
        {
            stage.Step();
            journal.Take();
        }

        switch (how)
        {
            case "deactivate object":
                piece.GameObject.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            // Both collider cases land here: "disable collider" after a contact has begun, and
            // "disable before the first step" without one.
            default:
                piece.Enabled = false;
                break;
        }

        stage.Step();
        var afterwards = journal.Take();
        // Three further steps catch a repeated exit or a contact that comes back while the piece
        // is still switched off.
        stage.Step(3);

        Assert.Equal(how == "disable before the first step" ? [] : ["trigger:TriggerExit:piece"], afterwards);
        Assert.Empty(journal.Take());
    }

    /// <summary>
    /// The piece's recorder is destroyed with its object, so only the goal's entry remains. That
    /// entry is built from the other collider's object name, so the exit must hand over a collider
    /// whose name can still be read.
    /// </summary>
    [Fact]
    public void Destroying_an_object_while_touching_gives_the_remaining_side_one_exit_naming_the_destroyed_collider()
    {
        var (stage, piece, journal) = PieceTouchingGoal();

        EngineObject.Destroy(piece.GameObject);
        stage.Step(3);

        Assert.Equal(["goal:TriggerExit:piece"], journal.Take());
        // The goal is the one collider left, so destroying the piece also removed its collider
        // from the world.
        Assert.Equal(1, PhysicsWorld.Current.ColliderCount);
    }

    /// <summary>
    /// Only the collider is switched off here. The object and its recorder stay active, so both
    /// sides hear the exit, unlike after a destroy, where the piece's own side is silent.
    /// </summary>
    [Fact]
    public void A_disabled_collider_on_an_active_object_still_lets_its_object_hear_the_exit()
    {
        var (stage, piece, journal) = PieceTouchingGoal();

        piece.Enabled = false;
        stage.Step();

        Assert.Equal(["goal:TriggerExit:piece", "piece:TriggerExit:goal"], journal.Take());
    }

    /// <summary>
    /// Three handlers of the same type share the goal, so the counts show that delivery does not
    /// stop at the first one found. The third is disabled before the step and stays at 0, while the
    /// piece's handler shows that the other side is told as well.
    /// </summary>
    [Fact]
    public void Every_enabled_handler_on_both_objects_is_told_and_disabled_ones_are_not()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        var piece = PhysicsStage.Box("piece", Vector3.Zero);
        var first = goal.GameObject.AddComponent<Silent>();
        var second = goal.GameObject.AddComponent<Silent>();
        var off = goal.GameObject.AddComponent<Silent>();
        var onPiece = piece.GameObject.AddComponent<Silent>();
        off.Enabled = false;

        stage.Step();

        Assert.Equal([1, 1, 0, 1], new[] { first.Calls, second.Calls, off.Calls, onPiece.Calls });
    }

    /// <summary>
    /// The throwing handler is added before the counting one, so an exception that ended delivery
    /// could leave the count at 0. The exception must also not escape from Step; it appears in the
    /// host's log instead.
    /// </summary>
    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_are_still_told()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        goal.GameObject.AddComponent<Faulty>();
        var after = goal.GameObject.AddComponent<Silent>();
        PhysicsStage.Box("piece", Vector3.Zero);

        stage.Step();

        Assert.True(stage.Host.HasLogged(LogType.Exception, "handler broke"));
        Assert.Equal(1, after.Calls);
    }

    /// <summary>
    /// The turned cube covers the points where |x| + |z| is at most 0.707, and its enclosing box
    /// reaches 0.707 along both axes. The other box's nearest corner is at (0.55, 0.55), inside the
    /// enclosing box, but its sum of 1.1 is outside the cube. After the move the corner is at (0.2,
    /// 0.2), whose sum of 0.4 is inside.
    /// </summary>
    [Fact]
    public void Oriented_boxes_whose_enclosing_boxes_overlap_but_which_do_not_touch_have_no_contact()
    {
        var stage = new PhysicsStage();
        var diamond = PhysicsStage.Box("diamond", Vector3.Zero, trigger: true);
        diamond.Transform.Rotation = Rotation.Euler(0, 45, 0);
        var corner = PhysicsStage.Box("corner", new Vector3(1.05f, 0, 1.05f));
        var journal = PhysicsStage.Listen(diamond);

        stage.Step();
        Assert.Empty(journal.Take());

        corner.Transform.Position = new Vector3(0.7f, 0, 0.7f);
        stage.Step();
        Assert.Equal(["diamond:TriggerEnter:corner"], journal.Take());
    }

    /// <summary>
    /// The goal's faces are at x = -0.5 and 0.5, exactly where the left box ends and the right
    /// sphere begins. Zero overlap is not a contact, so neighbours on a unit grid stay silent.
    /// </summary>
    [Fact]
    public void Colliders_laid_face_to_face_do_not_touch()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        PhysicsStage.Box("left", new Vector3(-1, 0, 0));
        PhysicsStage.Sphere("right", new Vector3(1, 0, 0), 0.5f);
        var journal = PhysicsStage.Listen(goal);

        stage.Step();

        Assert.Empty(journal.Take());
    }

    /// <summary>
    /// The box is a trigger and the sphere shares its centre, so the pair would qualify if the two
    /// colliders belonged to different objects.
    /// </summary>
    [Fact]
    public void Colliders_of_one_object_never_pair_with_each_other()
    {
        var stage = new PhysicsStage();
        var trigger = PhysicsStage.Box("piece", Vector3.Zero, trigger: true);
        trigger.GameObject.AddComponent<SphereCollider>();
        var journal = PhysicsStage.Listen(trigger);

        stage.Step();

        Assert.Empty(journal.Take());
    }

    /// <summary>
    /// Nothing moves between the two steps; only the flag changes. The old contact is closed with
    /// the kind it began with before the new kind opens, both within one step, so a handler never
    /// sees a trigger enter without the collision's exit before it.
    /// </summary>
    [Fact]
    public void Turning_a_touching_collider_into_a_trigger_ends_the_collision_and_starts_a_trigger_contact()
    {
        var stage = new PhysicsStage();
        var wall = PhysicsStage.Box("wall", Vector3.Zero);
        var mover = PhysicsStage.Box("mover", new Vector3(0.5f, 0, 0));
        mover.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        var journal = PhysicsStage.Listen(wall);
        stage.Step();
        journal.Take();

        wall.IsTrigger = true;
        stage.Step();

        Assert.Equal(["wall:CollisionExit:mover", "wall:TriggerEnter:mover"], journal.Take());
    }

    /// <summary>
    /// Cells 0.9 wide on a spacing of 1 leave gaps of 0.1. The probe spans x = 4.25 to 4.75, while
    /// cell 4 ends at 4.45 and cell 5 starts at 4.55, so it overlaps both by 0.2. The same holds
    /// along z for cells 7 and 8, which gives four contacts out of 400 boxes.
    /// </summary>
    [Fact]
    public void Many_colliders_in_a_grid_report_only_their_real_overlaps()
    {
        var stage = new PhysicsStage();
        var boxes = new List<BoxCollider>();
        for (int x = 0; x < 20; x++)
        {
            for (int z = 0; z < 20; z++)
            {
                boxes.Add(PhysicsStage.Box($"cell {x},{z}", new Vector3(x, 0, z), new Vector3(0.9f, 0.9f, 0.9f)));
            }
        }

        var probe = PhysicsStage.Box("probe", new Vector3(4.5f, 0, 7.5f), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
        var journal = PhysicsStage.Listen(probe);

        stage.Step();

        // The order among the four pairs is not part of the rule, so the entries are sorted before
        // they are compared.
        Assert.Equal(
            ["probe:TriggerEnter:cell 4,7", "probe:TriggerEnter:cell 4,8", "probe:TriggerEnter:cell 5,7", "probe:TriggerEnter:cell 5,8"],
            journal.TakeSorted());
    }

    /// <summary>
    /// The contact exists whether or not anyone listens. A handler that arrives late gets no enter
    /// made up for it and joins with the next stay.
    /// </summary>
    [Fact]
    public void A_handler_added_to_a_pair_nobody_heard_gets_its_stays_and_then_its_exit()
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        var piece = PhysicsStage.Box("piece", Vector3.Zero);
        stage.Step(3);

        var journal = PhysicsStage.Listen(goal);
        stage.Step();
        Assert.Equal(["goal:TriggerStay:piece"], journal.Take());

        var recorder = goal.GetComponent<ContactRecorder>()!;
        // A disabled recorder misses the two stays for good. After it is enabled again the next
        // step delivers one stay, not three and not a new enter.
        recorder.Enabled = false;
        stage.Step(2);
        recorder.Enabled = true;
        stage.Step();
        Assert.Equal(["goal:TriggerStay:piece"], journal.Take());

        piece.Transform.Position = new Vector3(5, 0, 0);
        stage.Step();
        Assert.Equal(["goal:TriggerExit:piece"], journal.Take());
    }

    // Each change, made after several steps in which nothing moved, takes the piece out of the goal or off its body.
    [Theory]
    [InlineData("move the piece")]
    [InlineData("move its parent")]
    [InlineData("turn its parent")]
    [InlineData("shrink its parent")]
    [InlineData("move it under another parent")]
    [InlineData("shrink its collider")]
    [InlineData("shift its collider")]
    public void A_pair_that_stood_still_is_tested_again_once_either_side_changes(string how)
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(-2, 0, 0);
        var elsewhere = new GameObject("elsewhere");
        elsewhere.Transform.Position = new Vector3(0, 0, 9);
        var piece = PhysicsStage.Box("piece", new Vector3(0.9f, 0, 0));
        // The piece keeps its world position here and gets the local x = 2.9 under the parent at
        // -2. The parent cases depend on that offset.
        piece.Transform.SetParent(parent.Transform);
        var journal = PhysicsStage.Listen(goal);
        // Steps in which nothing changes still deliver stays: one enter and three stays for four
        // steps.
        stage.Step(4);
        Assert.Equal(["goal:TriggerEnter:piece", "goal:TriggerStay:piece", "goal:TriggerStay:piece", "goal:TriggerStay:piece"], journal.Take());

        switch (how)
        {
            case "move the piece":
                // Local 3 under the parent at -2 is world x = 1, so the piece starts at 0.5, face
                // to face with the goal, which is not a contact.
                piece.Transform.LocalPosition = new Vector3(3, 0, 0);
                break;
            case "move its parent":
                parent.Transform.Position = new Vector3(3, 0, 0);
                break;
            case "turn its parent":
                // The offset of 2.9 swings from the x axis to the z axis, so the piece ends up
                // beside its parent at x = -2.
                parent.Transform.Rotation = Rotation.Euler(0, 90, 0);
                break;
            case "shrink its parent":
                // The offset shrinks along with the box, from 2.9 to 0.29, which puts the piece at
                // x = -1.71.
                parent.Transform.LocalScale = new Vector3(0.1f, 1, 1);
                break;
            case "move it under another parent":
                // Keeping the local position puts the piece at (2.9, 0, 9). Keeping the world
                // position would leave it in the goal, and no exit would come.
                piece.Transform.SetParent(elsewhere.Transform, worldPositionStays: false);
                break;
            case "shrink its collider":
                // The box now spans only x = 0.85 to 0.95, clear of the goal's face at 0.5,
                // although its transform has not changed.
                piece.Size = new Vector3(0.1f, 1, 1);
                break;
            case "shift its collider":
                piece.Center = new Vector3(2, 0, 0);
                break;
        }

        stage.Step();

        Assert.Equal(["goal:TriggerExit:piece"], journal.Take());
    }

    /// <summary>
    /// Two solid colliders without a body do not pair, so the first three steps are silent despite
    /// the overlap. A kinematic body then starts the collision, and disabling that body ends it,
    /// all without movement. The 3D and 2D runs share the same steps and differ only in their
    /// component types and in the suffix of the event names.
    /// </summary>
    [Theory]
    [InlineData("3D")]
    [InlineData("2D")]
    public void A_body_added_or_switched_off_under_a_resting_pair_starts_and_ends_its_collision(string dimension)
    {
        var stage = new PhysicsStage();
        Component wall, mover;
        if (dimension == "3D")
        {
            wall = PhysicsStage.Box("wall", Vector3.Zero);
            mover = PhysicsStage.Box("mover", new Vector3(0.5f, 0, 0));
        }
        else
        {
            wall = PhysicsStage.Box2D("wall", Vector2.Zero);
            mover = PhysicsStage.Box2D("mover", new Vector2(0.5f, 0));
        }

        var journal = PhysicsStage.Listen(wall);
        stage.Step(3);
        Assert.Empty(journal.Take());

        Behaviour body;
        if (dimension == "3D")
        {
            var body3D = mover.GameObject.AddComponent<Rigidbody>();
            body3D.IsKinematic = true;
            body = body3D;
        }
        else
        {
            var body2D = mover.GameObject.AddComponent<Rigidbody2D>();
            body2D.BodyType = RigidbodyType2D.Kinematic;
            body = body2D;
        }

        stage.Step(2);
        body.Enabled = false;
        stage.Step(2);

        string suffix = dimension == "3D" ? string.Empty : "2D";
        Assert.Equal([$"wall:CollisionEnter{suffix}:mover", $"wall:CollisionStay{suffix}:mover", $"wall:CollisionExit{suffix}:mover"], journal.Take());
    }

    /// <summary>
    /// The mover's collider and body both stay enabled and in place; only Simulated changes.
    /// Switching it off must end the contact once over two steps, and switching it on again gives a
    /// fresh enter, not a stay.
    /// </summary>
    [Fact]
    public void A_2D_body_taken_out_of_the_simulation_ends_its_contacts_and_put_back_starts_them_again()
    {
        var stage = new PhysicsStage();
        var trigger = PhysicsStage.Box2D("trigger", Vector2.Zero, trigger: true);
        var mover = PhysicsStage.Box2D("mover", new Vector2(0.5f, 0));
        var body = mover.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var journal = PhysicsStage.Listen(trigger);
        stage.Step(2);
        journal.Take();

        body.Simulated = false;
        stage.Step(2);
        body.Simulated = true;
        stage.Step();

        Assert.Equal(["trigger:TriggerExit2D:mover", "trigger:TriggerEnter2D:mover"], journal.Take());
    }

    /// <summary>
    /// With 0 bystanders only the piece changes between steps; with 40 most colliders in the world
    /// do. The bystanders stand 3 apart at y = 50 and move together, so they touch nothing, and
    /// both runs must give the same events.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Contacts_are_the_same_whether_a_step_tests_the_changed_colliders_alone_or_sweeps_them_all(int movingBystanders)
    {
        var stage = new PhysicsStage();
        var goal = PhysicsStage.Box("goal", Vector3.Zero, trigger: true);
        var wall = PhysicsStage.Box("wall", new Vector3(3, 0, 0));
        var piece = PhysicsStage.Box("piece", new Vector3(-3, 0, 0));
        piece.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        var journal = PhysicsStage.Listen(goal, wall, piece);
        // The list builds the boxes once. Without it each pass of the loop below would run the
        // query again and create new boxes.
        var bystanders = Enumerable.Range(0, movingBystanders).Select(i => PhysicsStage.Box($"bystander {i}", new Vector3(i * 3, 50, 0))).ToList();

        var heard = new List<string>();
        // The piece is one unit wide. At -0.5 and 0 it overlaps the goal; at 2.5 it spans 2 to 3
        // and overlaps the wall, which starts at 2.5, so one step both leaves the goal and meets
        // the wall. The repeated 2.5 gives the stay.
        foreach (float x in (float[])[-3f, -0.5f, 0f, 2.5f, 2.5f, 6f])
        {
            piece.Transform.Position = new Vector3(x, 0, 0);
            foreach (var bystander in bystanders)
            {
                bystander.Transform.Position += Vector3.UnitZ;
            }

            stage.Step();
            heard.Add(string.Join(' ', journal.TakeSorted()));
        }

        Assert.Equal(
            [
                "",
                "goal:TriggerEnter:piece piece:TriggerEnter:goal",
                "goal:TriggerStay:piece piece:TriggerStay:goal",
                "goal:TriggerExit:piece piece:CollisionEnter:wall piece:TriggerExit:goal wall:CollisionEnter:piece",
                "piece:CollisionStay:wall wall:CollisionStay:piece",
                "piece:CollisionExit:wall wall:CollisionExit:piece",
            ],
            heard);
    }
}

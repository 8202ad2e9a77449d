/*
 * Checks the parts of colliders that need no simulation step: world bounds, membership in the
 * physics world, copying from templates and finding the attached body. Each test first builds a
 * PhysicsStage, then creates colliders and reads their properties or the counts of
 * PhysicsWorld.Current. The world counts 2D and 3D colliders separately.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ColliderTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Box_bounds_enclose_the_box_under_the_objects_rotation_scale_and_centre()
    {
        _ = new PhysicsStage();
        var box = PhysicsStage.Box("box", new Vector3(1, 0, 0), new Vector3(1, 1, 4));
        box.Center = new Vector3(0, 0, 1);
        box.Transform.Rotation = Rotation.Euler(0, 90, 0);
        box.Transform.LocalScale = new Vector3(1, 2, 1);

        // The yaw takes the local centre (0, 0, 1) to +x, so 1 + 1 = 2. The half sizes 0.5, 1
        // (doubled by scale) and 2 swap x and z, giving (2, 1, 0.5).
        Near(new Vector3(2, 0, 0), box.Bounds.Center);
        Near(new Vector3(2, 1, 0.5f), box.Bounds.Extents);

        box.Transform.Rotation = Rotation.Euler(0, 45, 0);
        // At 45 degrees the half sizes 0.5 and 2 each add their share, scaled by the square root
        // of a half, to both x and z, about 1.77.
        float diagonal = (0.5f + 2f) * MathF.Sqrt(0.5f);
        Near(new Vector3(diagonal, 1, diagonal), box.Bounds.Extents);
    }

    [Fact]
    public void Sphere_bounds_grow_with_the_largest_absolute_scale()
    {
        _ = new PhysicsStage();
        var sphere = PhysicsStage.Sphere("ball", Vector3.Zero, 1f);
        sphere.Center = new Vector3(1, 0, 0);
        sphere.Transform.LocalScale = new Vector3(-2, 0.5f, 1);

        // The centre keeps the sign of the scale, 1 × -2, while the radius uses the largest
        // absolute scale, 2.
        Near(new Vector3(-2, 0, 0), sphere.Bounds.Center);
        Near(new Vector3(2, 2, 2), sphere.Bounds.Extents);
    }

    [Fact]
    public void Colliders_join_the_world_while_enabled_on_active_objects_and_templates_never_join()
    {
        _ = new PhysicsStage();
        var world = PhysicsWorld.Current;
        // The template holds a collider, yet the world must stay empty.
        var template = Template.Create("piece", root => root.AddComponent<BoxCollider>());
        Assert.Equal(0, world.ColliderCount);

        var box = PhysicsStage.Box("box", Vector3.Zero);
        var other = PhysicsStage.Box("other", Vector3.Zero);
        var flat = PhysicsStage.Box2D("flat", Vector2.Zero);
        Assert.Equal((2, 1), (world.ColliderCount, world.Collider2DCount));

        // Three ways out of the world: disabling the collider, deactivating its object and
        // destroying it. The first two can be undone.
        box.Enabled = false;
        other.GameObject.SetActive(false);
        EngineObject.DestroyImmediate(flat.GameObject);
        Assert.Equal((0, 0), (world.ColliderCount, world.Collider2DCount));

        box.Enabled = true;
        other.GameObject.SetActive(true);
        Assert.Equal(2, world.ColliderCount);
        Assert.True(template.IsAlive());
    }

    [Fact]
    public void A_copied_collider_keeps_its_shape_and_trigger_setting()
    {
        _ = new PhysicsStage();
        var template = Template.Create("goal", root =>
        {
            var box = root.AddComponent<BoxCollider>();
            box.Size = new Vector3(2, 3, 4);
            box.Center = new Vector3(0, 1, 0);
            box.IsTrigger = true;
        });

        var copy = EngineObject.Instantiate(template, new Vector3(5, 0, 0), Quaternion.Identity).GetComponent<BoxCollider>()!;

        Assert.Equal((new Vector3(2, 3, 4), new Vector3(0, 1, 0), true), (copy.Size, copy.Center, copy.IsTrigger));
        // Counts the copy alone; the template it came from stays out.
        Assert.Equal(1, PhysicsWorld.Current.ColliderCount);
    }

    [Fact]
    public void The_attached_body_is_the_enabled_one_on_the_object_or_an_ancestor()
    {
        _ = new PhysicsStage();
        var parent = new GameObject("parent");
        var body = parent.AddComponent<Rigidbody>();
        var child = PhysicsStage.Box("child", Vector3.Zero);
        child.Transform.SetParent(parent.Transform);

        // The child has no body of its own, so the search climbs to the parent. Disabling that
        // body leaves nothing to find.
        Assert.Same(body, child.AttachedRigidbody);
        body.Enabled = false;
        Assert.Null(child.AttachedRigidbody);
    }
}

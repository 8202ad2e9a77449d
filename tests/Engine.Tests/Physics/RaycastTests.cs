/*
 * Checks which colliders a ray hits, in what order and at what distance. The tests need a
 * PhysicsStage only for the world it sets up, so most of them discard it and no test runs a step:
 * casts read the colliders as they stand. Hits are read from a caller's buffer, limited to the
 * returned count, or from the single nearest hit. Unit boxes reach 0.5 from their centre, which is
 * where most expected distances come from.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics;
using static Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Distances come from float arithmetic, so they are compared within an absolute tolerance of
    /// 0.0001.
    /// </summary>
    private static void Near(float expected, float actual) => Assert.True(MathF.Abs(expected - actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The wall's near face is at z = 4.5. A reach of exactly 4.5 still hits and 4.4 does not. The
    /// direction's length does not matter: (0, 0, 7) also reports 4.5, so distance is in world
    /// units and not in multiples of the direction. A zero direction hits nothing and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 100f, true, 4.5f)]
    [InlineData(0f, 0f, 1f, 4.5f, true, 4.5f)]
    [InlineData(0f, 0f, 1f, 4.4f, false, 0f)]
    [InlineData(0f, 0f, -1f, 100f, false, 0f)]
    [InlineData(1f, 0f, 0f, 100f, false, 0f)]
    [InlineData(0f, 0f, 7f, 100f, true, 4.5f)]
    [InlineData(0f, 0f, 0f, 100f, false, 0f)]
    public void A_ray_hits_a_box_in_front_within_reach(float x, float y, float z, float maxDistance, bool hits, float distance)
    {
        _ = new PhysicsStage();
        PhysicsStage.Box("wall", new Vector3(0, 0, 5));
        var results = new RaycastHit[4];

        int count = Raycast(Vector3.Zero, new Vector3(x, y, z), results, maxDistance);

        Assert.Equal(hits ? 1 : 0, count);
        if (hits)
        {
            Near(distance, results[0].Distance);
            Near(new Vector3(0, 0, 4.5f), results[0].Point);
            Near(new Vector3(0, 0, -1), results[0].Normal);
            Assert.Equal("wall", results[0].Transform!.Name);
        }
    }

    /// <summary>
    /// The colliders are created as far, near, middle, so creation order cannot pass for distance
    /// order. With room for two the farthest hit is dropped, and an empty buffer gives 0.
    /// </summary>
    [Fact]
    public void Hits_come_nearest_first_and_a_short_buffer_keeps_the_nearest()
    {
        _ = new PhysicsStage();
        PhysicsStage.Box("far", new Vector3(0, 0, 9));
        PhysicsStage.Box("near", new Vector3(0, 0, 3));
        PhysicsStage.Sphere("middle", new Vector3(0, 0, 6), 0.5f);

        var all = new RaycastHit[5];
        int count = Raycast(Vector3.Zero, Vector3.UnitZ, all);
        Assert.Equal(3, count);
        Assert.Equal(["near", "middle", "far"], all.Take(count).Select(hit => hit.Collider!.GameObject.Name));
        // Entries past the returned count are left untouched, so callers must read only the first
        // count of them.
        Assert.Null(all[3].Collider);

        var two = new RaycastHit[2];
        Assert.Equal(2, Raycast(Vector3.Zero, Vector3.UnitZ, two));
        Assert.Equal(["near", "middle"], two.Select(hit => hit.Collider!.GameObject.Name));

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var nearest));
        Assert.Equal("near", nearest.Collider!.GameObject.Name);
        Assert.Equal(0, Raycast(Vector3.Zero, Vector3.UnitZ, Array.Empty<RaycastHit>()));
    }

    /// <summary>
    /// The piece spans z = 0 to 1.1 and the cast starts inside it at z = 1, so the piece is
    /// skipped. The obstacle's face at z = 3 is 2 away, within the reach of 3. A sphere centred on
    /// the origin is skipped in the same way.
    /// </summary>
    [Fact]
    public void A_collider_containing_the_origin_is_not_hit_so_a_piece_does_not_block_its_own_move()
    {
        _ = new PhysicsStage();

        // The piece's collider reaches a little past its end at z = 1; the cast starts at that end.
        PhysicsStage.Box("piece", new Vector3(0, 0, 0.55f), new Vector3(1, 1, 1.1f));
        var results = new RaycastHit[1];
        Assert.Equal(0, Raycast(new Vector3(0, 0, 1), Vector3.UnitZ, results, 3f));

        PhysicsStage.Box("obstacle", new Vector3(0, 0, 3.5f));
        Assert.Equal(1, Raycast(new Vector3(0, 0, 1), new Vector3(0, 0, 3), results, 3f));
        Assert.Equal("obstacle", results[0].Collider!.GameObject.Name);

        PhysicsStage.Sphere("ball", new Vector3(0, 0, 1), 0.5f);
        Assert.True(Raycast(new Vector3(0, 0, 1), Vector3.UnitZ, out var hit, 3f));
        Assert.Equal("obstacle", hit.Collider!.GameObject.Name);
    }

    /// <summary>
    /// The cube spans z = 0 to 1, so the origin lies on its face. Heading inwards gives a hit at
    /// distance 0, while heading away gives none.
    /// </summary>
    [Fact]
    public void A_ray_starting_on_a_surface_hits_only_when_it_heads_inside()
    {
        _ = new PhysicsStage();
        PhysicsStage.Box("cube", new Vector3(0, 0, 0.5f));

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var inwards, 1f));
        Near(0f, inwards.Distance);
        Assert.False(Raycast(Vector3.Zero, -Vector3.UnitZ, out _, 1f));
    }

    /// <summary>
    /// The trigger stands in front of the solid box, so it comes first when triggers are asked for
    /// and must not hide the box when they are ignored.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggers.Ignore, new[] { "solid" })]
    [InlineData(QueryTriggers.Collide, new[] { "goal", "solid" })]
    public void Triggers_never_block_a_default_cast_but_can_be_asked_for(QueryTriggers queryTriggers, string[] expected)
    {
        _ = new PhysicsStage();
        PhysicsStage.Box("goal", new Vector3(0, 0, 2), trigger: true);
        PhysicsStage.Box("solid", new Vector3(0, 0, 4));
        var results = new RaycastHit[4];

        int count = Raycast(Vector3.Zero, Vector3.UnitZ, results, 10f, DefaultRaycastLayers, queryTriggers);

        Assert.Equal(expected, results.Take(count).Select(hit => hit.Collider!.GameObject.Name));
    }

    [Fact]
    public void The_default_mask_skips_the_ignore_raycast_layer_and_masks_pick_layers_by_name()
    {
        _ = new PhysicsStage();
        PhysicsStage.Box("ignored", new Vector3(0, 0, 2)).GameObject.Layer = LayerMask.NameToLayer("Ignore Raycast");
        PhysicsStage.Box("water", new Vector3(0, 0, 4)).GameObject.Layer = LayerMask.NameToLayer("Water");
        PhysicsStage.Box("plain", new Vector3(0, 0, 6));
        var results = new RaycastHit[4];
        // The cast runs first and fills the buffer, and its count then limits what is read. The
        // names are copied into an array at once because the next cast overwrites the same buffer.
        string[] Cast(int mask) =>
            [.. results.Take(Raycast(Vector3.Zero, Vector3.UnitZ, results, 10f, mask)).Select(hit => hit.Collider!.GameObject.Name)];

        Assert.Equal(["water", "plain"], results.Take(Raycast(Vector3.Zero, Vector3.UnitZ, results)).Select(hit => hit.Collider!.GameObject.Name));
        Assert.Equal(["ignored", "water", "plain"], Cast(AllLayers));
        Assert.Equal(["water"], Cast(LayerMask.GetMask("Water")));
        Assert.Equal(["ignored", "plain"], Cast(LayerMask.GetMask("Default", "Ignore Raycast")));
        // An empty mask selects no layer, not all of them.
        Assert.Empty(Cast(0));
    }

    /// <summary>
    /// Three boxes in front of the last one are switched off in different ways: by the collider, by
    /// the object and by a parent. The ray must pass through them all.
    /// </summary>
    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_never_hit()
    {
        _ = new PhysicsStage();
        var disabled = PhysicsStage.Box("disabled", new Vector3(0, 0, 2));
        var hidden = PhysicsStage.Box("hidden", new Vector3(0, 0, 4));
        var parent = new GameObject("parent");
        var child = PhysicsStage.Box("child", new Vector3(0, 0, 6));
        child.Transform.SetParent(parent.Transform);
        PhysicsStage.Box("last", new Vector3(0, 0, 8));

        disabled.Enabled = false;
        hidden.GameObject.SetActive(false);
        parent.SetActive(false);

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("last", hit.Collider!.GameObject.Name);

        // Enabling takes effect for the next cast, with no step between.
        disabled.Enabled = true;
        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("disabled", hit.Collider!.GameObject.Name);
    }

    [Fact]
    public void A_cast_sees_an_object_where_its_transform_was_just_set_without_waiting_for_a_step()
    {
        _ = new PhysicsStage();
        var mover = PhysicsStage.Box("mover", new Vector3(10, 0, 0));
        Assert.False(Raycast(Vector3.Zero, Vector3.UnitZ, out _, 5f));

        // The box's near face is now at z = 2.5, inside the reach of 5. A cast that used positions
        // from the last step would still miss it.
        mover.Transform.Position = new Vector3(0, 0, 3);

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 5f));
        Near(2.5f, hit.Distance);
    }

    [Fact]
    public void Rotated_and_scaled_boxes_are_cast_against_as_oriented_boxes()
    {
        _ = new PhysicsStage();

        // A unit cube turned 45° about y shows an edge to the ray, half a diagonal in front of its centre.
        var diamond = PhysicsStage.Box("diamond", new Vector3(0, 0, 5));
        diamond.Transform.Rotation = Rotation.Euler(0, 45, 0);
        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Near(5f - MathF.Sqrt(0.5f), hit.Distance);

        // At x = 0.6 its enclosing box starts at z = 4.29, the turned cube itself only at z = 4.89.
        Assert.False(Raycast(new Vector3(0.6f, 0, 0), Vector3.UnitZ, out _, 4.8f));
        Assert.True(Raycast(new Vector3(0.6f, 0, 0), Vector3.UnitZ, out hit, 4.95f));
        // Half the diagonal is 0.707, and the edge recedes by as much as the ray moves sideways: 5
        // - 0.707 + 0.6 = 4.893.
        Near(5f - MathF.Sqrt(0.5f) + 0.6f, hit.Distance);

        // A child of a scaled and turned parent: a 1 × 1 × 4 box lying along x, centred at x = 10.
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Rotation.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(1, 1, 2);
        var rod = PhysicsStage.Box("rod", Vector3.Zero, new Vector3(1, 1, 2));
        // Keeping the local values makes the rod take the parent's place, turn and scale. Its size
        // of 2 along z doubles to 4 and turns onto the x axis, so it spans x = 8 to 12.
        rod.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.True(Raycast(new Vector3(0, 0, 0), Vector3.UnitX, out hit));
        Near(8f, hit.Distance);
        Near(new Vector3(-1, 0, 0), hit.Normal);
        // The rays at x = 11.9 and 12.1 pass on either side of the rod's end at 12, which shows
        // that the scale reaches the collider's length.
        Assert.True(Raycast(new Vector3(11.9f, 0, -5), Vector3.UnitZ, out hit));
        Assert.Equal("rod", hit.Collider!.GameObject.Name);
        Assert.False(Raycast(new Vector3(12.1f, 0, -5), Vector3.UnitZ, out _));
    }

    /// <summary>
    /// The scale's largest absolute part is 3, from the negative y, so the radius is 0.5 × 3 = 1.5
    /// and the near side is at z = 8.5. The sphere stays round instead of becoming an ellipsoid.
    /// </summary>
    [Fact]
    public void A_sphere_grows_with_its_largest_absolute_scale()
    {
        _ = new PhysicsStage();
        var ball = PhysicsStage.Sphere("ball", new Vector3(0, 0, 10), 0.5f);
        ball.Transform.LocalScale = new Vector3(1, -3, 2);

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Near(8.5f, hit.Distance);
        Near(new Vector3(0, 0, -1), hit.Normal);
    }

    /// <summary>
    /// The ray meets 20 boxes but the buffer holds 4, so dropping the surplus hits must not
    /// allocate either.
    /// </summary>
    [Fact]
    public void Casting_into_a_reused_buffer_allocates_nothing()
    {
        _ = new PhysicsStage();
        for (int i = 0; i < 20; i++)
        {
            PhysicsStage.Box($"box {i}", new Vector3(0, 0, 2 + (i * 2)));
        }

        var results = new RaycastHit[4];
        // This cast comes before the first reading, so one-time allocations it causes are not
        // counted.
        Raycast(Vector3.Zero, Vector3.UnitZ, results);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Raycast(Vector3.Zero, Vector3.UnitZ, results);
            Raycast(Vector3.Zero, Vector3.UnitZ, out _);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

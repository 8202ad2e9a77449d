/*
 * Checks how transforms combine along a hierarchy and how objects and components are looked up in
 * it. Each test loads an empty scene into a fresh host, builds a small tree with the GameObject
 * constructor and compares the results. No frames are run, so moves, renames and reparenting have
 * to show at once. The expected vectors rest on forward being +z, right being +x and up being +y.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual)
    {
        // Rotations go through sine and cosine in single precision, so exact equality would fail
        // on rounding; the distance must stay below 0.0001.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void World_values_follow_the_parent_chain_with_a_positive_yaw_turning_forward_into_right()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        Near(new Vector3(1, 0, 0), parent.Transform.Forward);
        // The local point (0, 0, 1) is scaled to (0, 0, 2), turned by the quarter yaw to (2, 0,
        // 0), then shifted by the parent's position to (12, 0, 0). Any other order of these steps
        // gives a different point.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(2, 2, 2), child.Transform.LossyScale);
        // The inverse undoes shift, turn and scale, which brings the child's world position back
        // to its local one.
        Near(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(child.Transform.Position) / 2 * 2);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_or_local_values()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(0, 5, 0);
        var kept = new GameObject("kept");
        kept.Transform.Position = new Vector3(1, 1, 1);
        var local = new GameObject("local");
        local.Transform.Position = new Vector3(1, 1, 1);

        kept.Transform.SetParent(parent.Transform);
        // With worldPositionStays false the local (1, 1, 1) is kept and now counts from the parent
        // at y = 5, so the world height becomes 6. The default call above keeps the world position
        // instead, which needs a local height of -4.
        local.Transform.SetParent(parent.Transform, worldPositionStays: false);

        Near(new Vector3(1, 1, 1), kept.Transform.Position);
        Near(new Vector3(1, 6, 1), local.Transform.Position);
    }

    [Fact]
    public void Children_keep_order_with_settable_sibling_index_and_name_search_is_preorder_self_first()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        var b = new GameObject("b", root.Transform);
        var deepX = new GameObject("x", a.Transform);
        var shallowX = new GameObject("x", b.Transform);
        var hidden = new GameObject("hidden", root.Transform);
        hidden.SetActive(false);

        Assert.Equal(1, b.Transform.SiblingIndex);
        // Moves b ahead of a, so the depth-first walk becomes root, b, its x, a, its x. The search
        // must therefore return b's x, although a's was created first.
        b.Transform.SiblingIndex = 0;
        Assert.Same(b.Transform, root.Transform.GetChild(0));
        Assert.Same(shallowX, root.FindInHierarchy("x"));
        Assert.Same(root, root.FindInHierarchy("root"));
        // An inactive object is passed over unless the caller asks for inactive ones.
        Assert.Null(root.FindInHierarchy("hidden"));
        Assert.Same(hidden, root.FindInHierarchy("hidden", includeInactive: true));
        Assert.NotNull(deepX);
    }

    [Fact]
    public void A_renamed_object_is_found_by_its_new_name_and_its_components_carry_it()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var root = new GameObject("root");
        var page = new GameObject("Page", root.Transform);
        new GameObject("Tile", page.Transform).AddComponent<Marker>();

        page.Name = "World 2";
        // Setting the name through the component renames its GameObject, which the path lookup
        // below then has to find under both new names.
        page.Transform.GetChild(0).GetComponent<Marker>()!.Name = "Tile 1";

        Assert.Null(root.Transform.Find("Page"));
        Assert.Equal("World 2", root.Transform.Find("World 2")?.Name);
        Assert.Equal("Tile 1", root.Transform.Find("World 2/Tile 1")?.GameObject.Name);
    }

    [Fact]
    public void Component_lookups_search_children_parents_and_interfaces()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var inactive = new GameObject("inactive", root.Transform);
        inactive.SetActive(false);
        var marker = child.AddComponent<Marker>();
        var hiddenMarker = inactive.AddComponent<Marker>();

        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<IMarked>());
        Assert.Equal([marker], root.GetComponentsInChildren<Marker>());
        // Matches come in hierarchy order, child before inactive. Without the flag, the marker on
        // the inactive object is left out.
        Assert.Equal([marker, hiddenMarker], root.GetComponentsInChildren<Marker>(includeInactive: true));
        // Root leads to the same top transform whether the lookup returns the child's own
        // transform or its parent's.
        Assert.Same(root.Transform, child.GetComponentInParent<Transform>()!.Root);
        // The plain lookup stays on the object itself, so the child's marker is not found.
        Assert.Null(root.GetComponent<Marker>());
    }

    /// <summary>
    /// A yaw of 90 degrees turns the object's own +z into the world's +x. The scale of 3 must not
    /// stretch the step: the result is 1 unit long in either space.
    /// </summary>
    [Theory]
    [InlineData(Space.Self, 1f, 0f, 0f)]
    [InlineData(Space.World, 0f, 0f, 1f)]
    public void Translate_moves_along_the_objects_own_axes_or_the_worlds(Space space, float x, float y, float z)
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var mover = new GameObject("m");
        mover.Transform.Rotation = Engine.Mathematics.Rotation.Euler(0f, 90f, 0f);
        mover.Transform.LocalScale = new Vector3(3f, 3f, 3f);

        mover.Transform.Translate(Vector3.UnitZ, space);

        Near(new Vector3(x, y, z), mover.Transform.Position);
    }

    [Fact]
    public void Rotate_turns_about_own_axes_or_the_worlds()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var own = new GameObject("own");
        var world = new GameObject("world");
        own.Transform.Rotation = world.Transform.Rotation = Engine.Mathematics.Rotation.Euler(0f, 0f, 90f);

        own.Transform.Rotate(new Vector3(0f, 90f, 0f), Space.Self);
        world.Transform.Rotate(new Vector3(0f, 90f, 0f), Space.World);

        // Rolled 90 degrees, the own y axis points along the world's -x, so a yaw about it turns forward to +y.
        Near(new Vector3(0f, 1f, 0f), own.Transform.Forward);
        // The roll about z leaves forward at +z, so a yaw about the world's y axis turns it to +x
        // as it would an unrotated object.
        Near(new Vector3(1f, 0f, 0f), world.Transform.Forward);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target_and_ignores_its_own_position()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var looker = new GameObject("looker");
        var target = new GameObject("target");
        looker.Transform.Position = new Vector3(1f, 0f, 0f);
        target.Transform.Position = new Vector3(1f, 0f, -5f);

        looker.Transform.LookAt(target.Transform);
        Near(new Vector3(0f, 0f, -1f), looker.Transform.Forward);
        Near(Vector3.UnitY, looker.Transform.Up);

        // Looking at its own position gives no direction to face, so the rotation from the
        // previous call has to remain.
        looker.Transform.LookAt(looker.Transform.Position);
        Near(new Vector3(0f, 0f, -1f), looker.Transform.Forward);
    }

    private interface IMarked;

    private sealed class Marker : Behaviour, IMarked;
}

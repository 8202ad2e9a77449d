/*
 * Checks what EngineObject.Instantiate copies, shares and leaves out, for object trees, single
 * components and data assets. MakeTemplate builds a two-object tree whose Piece components hold
 * one example of each kind of field, and the tests compare a copy with that template. Others look
 * at when a copy wakes and starts, and where it is placed. An empty scene is loaded into a
 * HeadlessHost before any GameObject is made; data assets are copied without a host.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Serialization;
using Engine.Tests.Support;

namespace Engine.Tests.Cloning;

public class InstantiateTests
{
    /// <summary>
    /// A plain value rather than an engine object, so a copy must get its own instance, including
    /// its own Tags list.
    /// </summary>
    [Serializable]
    public sealed class Stats
    {
        public int Power = 1;
        public List<string> Tags = [];
    }

    /// <summary>
    /// Its fields stand for the copying rules: references inside the tree, a reference outside it,
    /// plain values, and fields that attributes bring in or keep out.
    /// </summary>
    private sealed class Piece : Behaviour
    {
        public Piece? Partner;
        public GameObject? Outside;
        public Transform? Tip;
        public Stats Stats = new();
        public int[] Lengths = [];
        public bool Started;

        /// <summary>
        /// Private, so it is copied only because of this attribute; NonSerialized below has the
        /// opposite effect on a public field.
        /// </summary>
        [SerializeField]
        private int _secret;

        [NonSerialized]
        public int NotCopied;

        public int Secret
        {
            get => _secret;
            set => _secret = value;
        }

        protected internal override void Start() => Started = true;
    }

    private sealed class Settings : DataAsset
    {
        public float Speed;
        public Stats Stats = new();
    }

    /// <summary>
    /// Head and tail refer to each other, so a copier has to cope with a cycle and with a reference
    /// to an object it may not have reached yet. The tip's offset of 2 along Z is what the rotation
    /// test relies on.
    /// </summary>
    private static GameObject MakeTemplate(GameObject outside) => Template.Create("Piece", root =>
    {
        var tip = new GameObject("Tip", root.Transform);
        tip.Transform.LocalPosition = new Vector3(0, 0, 2);
        var head = root.AddComponent<Piece>();
        var tail = tip.AddComponent<Piece>();
        head.Partner = tail;
        tail.Partner = head;
        head.Tip = tip.Transform;
        head.Outside = outside;
        head.Stats = new Stats { Power = 7, Tags = ["red"] };
        head.Lengths = [1, 2, 3];
        head.Secret = 42;
        head.NotCopied = 9;
    });

    [Fact]
    public void Copies_remap_inner_references_share_outer_ones_and_deep_copy_plain_values()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var outside = new GameObject("Outside");
        var template = MakeTemplate(outside);

        var copy = EngineObject.Instantiate(template);
        var head = copy.GetComponent<Piece>()!;
        var tail = copy.Transform.Find("Tip")!.GetComponent<Piece>()!;
        var original = template.GetComponent<Piece>()!;

        Assert.Equal("Piece(Clone)", copy.Name);
        // References within the tree must lead to the copied objects, while Outside, which is not
        // part of it, stays the same object.
        Assert.Same(tail, head.Partner);
        Assert.Same(head, tail.Partner);
        Assert.Same(copy.Transform.Find("Tip"), head.Tip);
        Assert.Same(outside, head.Outside);
        Assert.NotSame(original.Stats, head.Stats);
        Assert.Equal(7, head.Stats.Power);
        // A copied Stats that still shared its list would pass the check above, so the list is
        // compared separately.
        Assert.NotSame(original.Stats.Tags, head.Stats.Tags);
        Assert.Equal(["red"], head.Stats.Tags);
        Assert.NotSame(original.Lengths, head.Lengths);
        Assert.Equal(42, head.Secret);
        // The template holds 9; the copy has the field's default because it was skipped.
        Assert.Equal(0, head.NotCopied);
    }

    [Fact]
    public void Templates_never_wake_and_copies_wake_inside_the_call_but_start_later()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var template = MakeTemplate(new GameObject("Outside"));
        var original = template.GetComponent<Piece>()!;

        var copy = EngineObject.Instantiate(template).GetComponent<Piece>()!;
        // The copy is active before any frame has run, but Start waits for the next frame.
        Assert.True(copy.IsActiveAndEnabled);
        Assert.False(copy.Started);
        host.RunFrame();

        Assert.True(copy.Started);
        // The same frame also passed over the template, which must neither become active nor
        // start.
        Assert.False(original.IsActiveAndEnabled);
        Assert.False(original.Started);
    }

    /// <summary>
    /// With false, the original's (1, 0, 2) becomes the local position, and the parent's (-1, 0,
    /// -2) brings the world position to zero. With true, the world position stays (1, 0, 2).
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(true, 1f, 0f, 2f)]
    public void Under_a_parent_keeps_local_values_or_world_placement(bool worldPositionStays, float x, float y, float z)
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(-1, 0, -2);
        var original = new GameObject("Thing");
        original.Transform.Position = new Vector3(1, 0, 2);

        var copy = EngineObject.Instantiate(original, parent.Transform, worldPositionStays);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(x, y, z), copy.Transform.Position);
    }

    [Fact]
    public void Copy_at_a_position_and_rotation_and_of_a_component_returns_the_matching_component()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () => { }));
        var template = MakeTemplate(new GameObject("Outside"));
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        // Passing a component copies its whole object tree and returns the copy's counterpart,
        // which is why Tip can be found beneath it.
        var piece = EngineObject.Instantiate(template.GetComponent<Piece>()!, new Vector3(5, 0, 0), rotation);

        Assert.Equal(new Vector3(5, 0, 0), piece.Transform.Position);
        var tipPosition = piece.Transform.Find("Tip")!.Position;
        // A quarter turn about Y carries the tip's local (0, 0, 2) to (2, 0, 0), so its world X is
        // 5 + 2 = 7. Four decimals allow for rounding in the rotation.
        Assert.Equal(7f, tipPosition.X, 4);
        Assert.Equal(0f, tipPosition.Z, 4);
    }

    [Fact]
    public void Data_assets_copy_deeply_with_a_clone_suffix()
    {
        var settings = new Settings { Name = "Speedy", Speed = 3.5f, Stats = new Stats { Power = 2 } };
        var copy = EngineObject.Instantiate(settings);

        Assert.Equal("Speedy(Clone)", copy.Name);
        Assert.Equal(3.5f, copy.Speed);
        // As with components, the nested Stats must be a separate object with equal content.
        Assert.NotSame(settings.Stats, copy.Stats);
        Assert.Equal(2, copy.Stats.Power);
    }
}

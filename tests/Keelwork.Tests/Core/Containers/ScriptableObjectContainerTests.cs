/*
 * Tests how an action or condition entry turns its stored class name, JSON text and object
 * references into a live object. Most tests make an entry with Inline and read ScriptableObject,
 * which builds on the first read and serves a cached object after that; Resolve chooses between
 * that object and a shared asset. The constructor installs a new engine context and registers the
 * two classes that entries may name, and xUnit runs it again for each test case.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameConditions;
using Keelwork.Tests.Structure.GameActions;

namespace Keelwork.Tests.Core.Containers;

public class ScriptableObjectContainerTests
{
    /// <summary>
    /// A registered class of the wrong kind for an action entry, which shows that being registered
    /// is not enough to be built.
    /// </summary>
    private sealed class AlwaysTrue : GameCondition
    {
        public override bool IsConditionMet() => true;
    }

    public ScriptableObjectContainerTests()
    {
        EngineContext.Current = new EngineContext();
        KnownTypes.Register<RecordingAction>();
        KnownTypes.Register<AlwaysTrue>();
    }

    /// <summary>
    /// Leaves IsReference at its default, so the entry counts as inline unless a test changes it.
    /// </summary>
    private static GameActionReference Inline(string? className, string? data = null, EngineObject?[]? references = null) =>
        new() { ClassName = className, Data = data, ObjectReferences = references };

    [Fact]
    public void The_inline_object_is_built_once_and_then_returned_from_the_cache()
    {
        var entry = Inline(nameof(RecordingAction), """{ "_label": "built" }""");

        var first = Assert.IsType<RecordingAction>(entry.ScriptableObject);
        var second = entry.ScriptableObject;

        Assert.Same(first, second);
        // The counters catch what the identity check cannot: a second read that returned the same
        // object but loaded it again would make them 2.
        Assert.Equal(1, first.LoadCount);
        Assert.Equal(1, first.ReferenceCalls);
        Assert.Equal("built", first.Label);
    }

    /// <summary>
    /// The rows cover unknown and nested members, which are skipped; a partial text; a value of the
    /// wrong type, which leaves the amount at 7; and empty or null text, which leaves all three
    /// constructor values.
    /// </summary>
    [Theory]
    [InlineData("""{ "_label": "from text", "_unknown": 3, "Nested": { "a": 1 } }""", "from text", 7, 0f)]
    [InlineData("""{ "_amount": 12, "_delay": 0.5 }""", "unnamed", 12, 0.5f)]
    [InlineData("""{ "_amount": "not a number" }""", "unnamed", 7, 0f)]
    [InlineData("", "unnamed", 7, 0f)]
    [InlineData(null, "unnamed", 7, 0f)]
    public void Members_in_the_text_replace_constructor_values_and_the_rest_keep_them(string? data, string label, int amount, float delay)
    {
        var action = Assert.IsType<RecordingAction>(Inline(nameof(RecordingAction), data).ScriptableObject);

        Assert.Equal(label, action.Label);
        Assert.Equal(amount, action.Amount);
        Assert.Equal(delay, action.Delay);
        // The references are handed over once even when there is no text to read.
        Assert.Equal(1, action.ReferenceCalls);
    }

    [Fact]
    public void The_object_references_are_handed_over_as_stored_also_when_there_are_none()
    {
        var target = new GameObject("target");
        var withReferences = (RecordingAction)Inline(nameof(RecordingAction), references: [target, null]).ScriptableObject!;
        var without = (RecordingAction)Inline(nameof(RecordingAction)).ScriptableObject!;

        // The null slot must survive, because dropping it would shift the positions of the
        // references after it.
        Assert.Equal([target, null], withReferences.ReceivedReferences!);
        Assert.Equal(1, without.ReferenceCalls);
        Assert.Null(without.ReceivedReferences);
    }

    /// <summary>
    /// Besides null and empty names, the rows try a registered condition, a framework type, the
    /// namespace-qualified name of a registered action, which shows that only the short name
    /// matches, and the action base class.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(nameof(AlwaysTrue))]
    [InlineData("System.IO.File")]
    [InlineData("Keelwork.Tests.Structure.GameActions.RecordingAction")]
    [InlineData(nameof(GameAction))]
    public void A_class_name_that_names_no_registered_action_class_builds_nothing(string? className)
    {
        Assert.Null(Inline(className).ScriptableObject);
    }

    [Fact]
    public void A_condition_entry_builds_conditions_only()
    {
        Assert.IsType<AlwaysTrue>(new GameConditionReference { ClassName = nameof(AlwaysTrue) }.ScriptableObject);
        Assert.Null(new GameConditionReference { ClassName = nameof(RecordingAction) }.ScriptableObject);
    }

    [Fact]
    public void A_failed_build_is_tried_again_on_the_next_read()
    {
        // No class is registered under this name yet, so the first read gives null. Reading the
        // same entry after the registration shows that the failure was not cached.
        var entry = Inline("LateAction");
        Assert.Null(entry.ScriptableObject);

        KnownTypes.Register<RecordingAction>("LateAction");

        Assert.IsType<RecordingAction>(entry.ScriptableObject);
    }

    [Fact]
    public void A_destroyed_inline_object_is_rebuilt_from_the_stored_fields()
    {
        var entry = Inline(nameof(RecordingAction), """{ "_label": "again" }""");
        var first = entry.ScriptableObject!;

        // Destroys at once, with no frame in between, so the next read must notice that its cached
        // object is dead and build from the class name and text again.
        EngineObject.DestroyImmediate(first);
        var second = Assert.IsType<RecordingAction>(entry.ScriptableObject);

        Assert.NotSame(first, second);
        Assert.Equal("again", second.Label);
    }

    [Fact]
    public void Writing_the_object_replaces_the_cache_and_keeps_the_stored_fields()
    {
        var entry = Inline(nameof(RecordingAction), """{ "_label": "stored" }""");
        var replacement = RecordingAction.Make("replacement");

        // Only the cache changes. The entry still stores the text with "stored", so the written
        // object is not turned back into data.
        entry.ScriptableObject = replacement;

        Assert.Same(replacement, entry.ScriptableObject);
        Assert.Equal(nameof(RecordingAction), entry.ClassName);
        Assert.Equal("""{ "_label": "stored" }""", entry.Data);
    }

    [Fact]
    public void A_reference_entry_resolves_to_its_asset_though_its_inline_object_can_still_be_built()
    {
        var shared = RecordingAction.Make("shared");
        var entry = Inline(nameof(RecordingAction));
        // The flag steers Resolve alone; ScriptableObject goes on building from the class name and
        // never hands out the asset.
        entry.IsReference = true;
        entry.ScriptableObjectReference = shared;

        Assert.Same(shared, entry.Resolve());
        Assert.IsType<RecordingAction>(entry.ScriptableObject);
        Assert.NotSame(shared, entry.ScriptableObject);
    }

    [Fact]
    public void An_inline_entry_resolves_to_its_inline_object()
    {
        var entry = Inline(nameof(RecordingAction));
        // The asset is set but the flag is not, so Resolve must pass it over.
        entry.ScriptableObjectReference = RecordingAction.Make("ignored");

        Assert.Same(entry.ScriptableObject, entry.Resolve());
    }
}

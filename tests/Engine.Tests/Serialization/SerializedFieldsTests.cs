/*
 * Checks which fields SerializedFields.Of picks and in what order, using a chain of three nested
 * classes. Each level mixes fields that should be found with ones that should not, and the field
 * names alone show the outcome.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

/// <summary>The saved fields of a class: its own first, then those of the classes it derives from, in declaration order.</summary>
public class SerializedFieldsTests
{
    [Fact]
    public void Are_the_public_and_marked_fields_down_the_class_chain_with_hidden_ones_left_out()
    {
        // Speed, _kept and Name come from Leaf, Label and _secret from Middle, and Count from
        // Root. Middle's own Name is missing because Leaf hides it with a new field.
        Assert.Equal(
            ["Speed", "_kept", "Name", "Label", "_secret", "Count"],
            SerializedFields.Of(typeof(Leaf)).Select(field => $"{field.Name}"));
        Assert.Equal(typeof(Leaf), SerializedFields.Of(typeof(Leaf)).Single(field => field.Name == "Name").DeclaringType);
        // Seen from Middle nothing hides Name, so it is back in the list.
        Assert.Equal(["Name", "Label", "_secret", "Count"], SerializedFields.Of(typeof(Middle)).Select(field => field.Name));
    }

#pragma warning disable CS0169, CS0649, IDE0044, IDE0051, CA1051 // Fields that exist only to be found.
    /// <summary>
    /// Only Count is expected from here: the readonly field and the delegate are left out although
    /// both are public.
    /// </summary>
    private class Root
    {
        public int Count;
        public readonly int Fixed;
        public Action? Callback;
    }

    private class Middle : Root
    {
        public string? Name;
        public string? Label;
        [SerializeField]
        private int _secret;
        private int _unmarked;
        [NonSerialized]
        public int Skipped;
    }

    private sealed class Leaf : Middle
    {
        public float Speed;
        [SerializeField]
        private bool _kept;
        public new string? Name;
        /// <summary>
        /// Private and without the attribute, so it is left out; it differs from the inherited
        /// Label, which stays in the list.
        /// </summary>
        private string? _label;
        public const int Constant = 1;
    }
#pragma warning restore CS0169, CS0649, IDE0044, IDE0051, CA1051
}

/*
 * Holds the data types that the JSON tests load into and save from. Many fields start at values
 * other than the type's default, so a test can tell a field that was overwritten from one that was
 * left alone. The shape and effect types form small hierarchies for fields typed as an interface
 * or abstract class, while the two types with an after-load hook record when and how often it ran.
 */
using System.Numerics;
using Engine.Core;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

/// <summary>Small data types covering every field kind the JSON form supports.</summary>
public static class JsonFixtures
{
    /// <summary>
    /// Has no member for zero, so default(Suit) is an unnamed value; AllKinds starts its field at
    /// Hearts instead.
    /// </summary>
    public enum Suit
    {
        Hearts = 1,
        Spades = 2,
    }

    /// <summary>
    /// The values are single bits, so Top and Left together make 3.
    /// </summary>
    [Flags]
    public enum Edges
    {
        None = 0,
        Top = 1,
        Left = 2,
    }

    public interface IShape;

    public sealed class Circle : IShape
    {
        public float Radius;
    }

    /// <summary>
    /// A struct behind an interface: it is boxed when stored in a list of IShape.
    /// </summary>
    public struct Square : IShape
    {
        public int Side;
    }

    public abstract class Effect
    {
        public float Strength;
    }

    public class Glow : Effect
    {
        public Vector4 Colour;
    }

    /// <summary>
    /// Fits fields of type Effect and of type Glow, since it derives from both.
    /// </summary>
    public sealed class Pulse : Glow
    {
        public float Rate;
    }

    public sealed class Sprite : NamedObject;

    public sealed class Clip : NamedObject;

    public class Child : IAfterLoad
    {
        public string? Label;
        public int Count;

        /// <summary>
        /// Counts the hook calls on this instance. It is kept out of the JSON so that loading
        /// cannot set it.
        /// </summary>
        [NonSerialized]
        public int Loads;

        public void OnAfterLoad() => Loads++;
    }

    public struct Spot
    {
        public int Row;
        public int Column;
    }

    public sealed class AllKinds
    {
        public bool Flag;
        public sbyte SByte;
        public byte Byte;
        public short Short;
        public ushort UShort;
        public int Int;
        public uint UInt;
        public long Long;
        public ulong ULong;
        public float Float;
        public double Double;
        public string? Text = "initial";
        public Suit Suit = Suit.Hearts;
        public Edges Edges;
        public Vector2 V2;
        public Vector3 V3 = new(1, 2, 3);
        public Vector4 V4;
        public Quaternion Rotation = Quaternion.Identity;
        public int? MaybeCount = 4;
        public Spot? MaybeSpot;
        public int[] Numbers = [1, 2];
        public List<string> Words = ["a"];
        public List<string?> MaybeWords = [];
        public string Label = "label";
        public List<Child> Children = [];
        public Child Required = new() { Label = "required" };
        public Child? Nested = new() { Label = "kept", Count = 1 };
        public Spot Where = new() { Row = 1, Column = 2 };
        public Suit[] Suits = [];
        public Vector2[] Path = [];
    }

    /// <summary>
    /// Mixes interface, abstract, concrete and plain object fields.
    /// </summary>
    public sealed class Holder : IAfterLoad
    {
        public List<IShape?> Shapes = [];
        public Effect? Effect;
        public Glow? Glow;
        public object? Anything;
        public List<string> LoadOrder = [];
        public Child Inner = new();

        /// <summary>
        /// Writes down how often Inner had been loaded at this moment, which shows whether nested
        /// hooks run before the outer one: a 0 in the text would mean the holder came first.
        /// </summary>
        public void OnAfterLoad() => LoadOrder.Add($"holder after inner loaded {Inner.Loads} time(s)");
    }

    public sealed class WithReferences
    {
        public Sprite? Icon;
        public Clip? Sound;
        public List<Sprite?> Frames = [];
    }

    /// <summary>
    /// Both private fields start at 1 and only one carries the attribute. After Change sets both to
    /// 2, loading older JSON shows which of them is restored.
    /// </summary>
    public sealed class WithPrivate
    {
        [SerializeField]
        private int _saved = 1;
        private int _unsaved = 1;

        [NonSerialized]
        public int Skipped = 1;

        public int Saved => _saved;

        public int Unsaved => _unsaved;

        public void Change() => (_saved, _unsaved) = (2, 2);
    }

    public sealed class WithUnsupported
    {
        public Dictionary<string, int> Table = new() { ["a"] = 1 };
        public int Kept;
    }

    /// <summary>
    /// Refers to its own type, so instances can form a chain of any depth or a cycle.
    /// </summary>
    public sealed class Node
    {
        public Node? Next;
    }
}

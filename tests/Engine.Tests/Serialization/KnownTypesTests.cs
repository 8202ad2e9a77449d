/*
 * Checks the registry that maps names in JSON to types and back. Reading goes through Resolve,
 * which needs a registered name and a type assignable to the requested base, and writing goes
 * through NameOf. The registry belongs to the current engine context, so replacing the context
 * starts with an empty one.
 */
using Engine.Core;
using Engine.Serialization;
using static Engine.Tests.Serialization.JsonFixtures;

namespace Engine.Tests.Serialization;

public class KnownTypesTests
{
    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each, so names registered by one
    /// test cannot clash with those of the next.
    /// </summary>
    public KnownTypesTests() => EngineContext.Current = new EngineContext();

    [Fact]
    public void Resolves_only_registered_names_assignable_to_the_base()
    {
        KnownTypes.Register<Circle>();
        KnownTypes.Register<Pulse>("pulse");

        Assert.Equal(typeof(Circle), KnownTypes.Resolve("Circle", typeof(IShape)));
        Assert.Equal(typeof(Pulse), KnownTypes.Resolve("pulse", typeof(Effect)));
        // Names are case-sensitive, and a custom name replaces the class name: only "pulse" was
        // registered.
        Assert.Null(KnownTypes.Resolve("Pulse", typeof(Effect)));
        Assert.Null(KnownTypes.Resolve("Circle", typeof(Effect)));
        // The base type object accepts any class, so these two nulls come from the missing
        // registration alone.
        Assert.Null(KnownTypes.Resolve("System.IO.File", typeof(object)));
        Assert.Null(KnownTypes.Resolve(typeof(Circle).AssemblyQualifiedName!, typeof(object)));
    }

    [Fact]
    public void Writing_uses_the_first_name_a_type_was_registered_under()
    {
        // Both names can be read, but only the first is written, so the order of these two calls
        // matters.
        KnownTypes.Register<Circle>("round");
        KnownTypes.Register<Circle>();

        Assert.Equal("round", KnownTypes.NameOf(typeof(Circle)));
        Assert.Equal(typeof(Circle), KnownTypes.Resolve("Circle", typeof(IShape)));
        Assert.Null(KnownTypes.NameOf(typeof(Square)));
    }

    [Fact]
    public void A_name_cannot_be_taken_by_a_second_type()
    {
        KnownTypes.Register<Circle>("shape");
        // Repeating the same pair of name and type is allowed; only a different type under that
        // name throws.
        KnownTypes.Register<Circle>("shape");

        Assert.Throws<InvalidOperationException>(() => KnownTypes.Register<Square>("shape"));
    }

    [Fact]
    public void Each_engine_context_has_its_own_registry()
    {
        KnownTypes.Register<Circle>();

        EngineContext.Current = new EngineContext();

        Assert.Null(KnownTypes.Resolve("Circle", typeof(IShape)));
    }
}

using System.Diagnostics.CodeAnalysis;
using Engine.Core;

namespace Engine.Cloning;

/// <summary>Makes components by type through their parameterless constructors.</summary>
/// <remarks>
/// The runtime caches each type's constructor after its first use, which makes this as quick as a compiled delegate
/// without building one: compiling expressions cost the first copies of a start tens of milliseconds.
/// </remarks>
internal static class ComponentFactory
{
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypeReflection.Justification)]
    public static Component Create(Type type)
    {
        try
        {
            return (Component)Activator.CreateInstance(type)!;
        }
        catch (MissingMethodException exception)
        {
            throw new InvalidOperationException($"{type.Name} needs a parameterless constructor to be copied.", exception);
        }
    }
}

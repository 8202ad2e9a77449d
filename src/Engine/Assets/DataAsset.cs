using System.Diagnostics.CodeAnalysis;
using Engine.Core;

namespace Engine.Assets;

/// <summary>A data object stored as an asset: loaded from resources or made empty by type.</summary>
public abstract class DataAsset : NamedObject
{
    public static T CreateInstance<T>() where T : DataAsset, new() => new();

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypeReflection.Justification)]
    public static DataAsset CreateInstance(Type type)
    {
        if (!typeof(DataAsset).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete data asset type.", nameof(type));
        }

        return (DataAsset)Activator.CreateInstance(type)!;
    }
}

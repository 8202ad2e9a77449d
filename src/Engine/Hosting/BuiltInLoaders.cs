using Engine.Assets;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Serialization;

namespace Engine.Hosting;

/// <summary>The engine's own file loaders, added to a context's resource library when the context is set up.</summary>
/// <remarks>They live here rather than in the library, so the library knows nothing of the assets it is taught to read.</remarks>
public static class BuiltInLoaders
{
    /// <summary>Teaches <paramref name="library"/> text, audio, image and JSON data files; loaders added later take precedence.</summary>
    public static void AddTo(ResourceLibrary library)
    {
        library.AddLoader(typeof(TextAsset), [".txt", ".csv", ".json", ".md"], static (file, _) => new TextAsset(File.ReadAllText(file)));
        AudioClipFiles.AddLoaders(library);
        TextureFiles.AddLoaders(library);
        library.AddLoader(typeof(DataAsset), [".json"], (file, type) => LoadDataAsset(library, file, type));
    }

    /// <summary>A JSON file read into a fresh data asset of the asked type; references name other resources by path.</summary>
    private static DataAsset? LoadDataAsset(ResourceLibrary library, string file, Type type)
    {
        if (type.IsAbstract || !typeof(DataAsset).IsAssignableFrom(type))
        {
            return null;
        }

        var asset = DataAsset.CreateInstance(type);
        if (!JsonFieldReader.Overwrite(asset, File.ReadAllText(file), library.Load, Path.GetRelativePath(library.Folder!, file)))
        {
            Log.Error($"Data asset '{file}' could not be read as {type.Name}.");
            return null;
        }

        return asset;
    }
}

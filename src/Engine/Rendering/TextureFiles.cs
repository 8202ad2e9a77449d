using Engine.Core;
using Engine.Resources;

namespace Engine.Rendering;

/// <summary>Teaches a resource library to read ".png" files as textures and as whole-texture sprites.</summary>
/// <remarks>A sprite and a texture of the same file share one texture, so the backend loads the image once.</remarks>
internal static class TextureFiles
{
    public static void AddLoaders(ResourceLibrary library)
    {
        var textures = new Dictionary<string, Texture2D>(StringComparer.Ordinal);
        Texture2D TextureOf(string file)
        {
            if (!textures.TryGetValue(file, out var texture))
            {
                var (width, height) = PngHeader.ReadFile(file);
                texture = Texture2D.FromFile(file, width, height);
                texture.Name = Path.GetFileNameWithoutExtension(file);
                textures[file] = texture;
            }

            return texture;
        }

        library.AddLoader(typeof(Texture2D), [".png"], (file, _) => TextureOf(file));
        library.AddLoader(typeof(Sprite), [".png"], (file, _) => Sprite.Create(TextureOf(file)));
    }
}

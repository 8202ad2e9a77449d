using System.IO.Compression;
using System.Text;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Serialization;

namespace Brindleway.Gameplay.Patching;

/// <summary>One verified asset bundle: a zip archive of data files (JSON, CSV, text and scene descriptions), read whole into memory.</summary>
/// <remarks>
/// Bundles carry data only: an entry of any other kind, or a path that is absolute or climbs out of the bundle,
/// refuses the whole bundle, so nothing from it is half used.
/// </remarks>
public sealed class PatchBundle
{
    private static readonly string[] s_dataExtensions = [".json", ".csv", ".txt", ".scene"];

    private readonly Dictionary<string, string> _texts;

    private PatchBundle(string name, Dictionary<string, string> texts)
    {
        Name = name;
        _texts = texts;
    }

    public string Name { get; }

    public IEnumerable<string> Paths => _texts.Keys;

    /// <summary>The bundle in <paramref name="bytes"/>; null, with an error naming it, when it is not a sound bundle.</summary>
    public static PatchBundle? Open(string name, byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }

                if (!IsDataPath(entry.FullName))
                {
                    Log.Error($"Patch bundle '{name}' holds '{entry.FullName}', which is not a data file inside the bundle; the bundle is refused.");
                    return null;
                }

                using var reader = new StreamReader(entry.Open(), new UTF8Encoding(false, throwOnInvalidBytes: true));
                texts[ResourceLibrary.Normalize(entry.FullName)] = reader.ReadToEnd();
            }

            return new PatchBundle(name, texts);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or DecoderFallbackException)
        {
            Log.Error($"Patch bundle '{name}' cannot be read ({exception.Message}); it is refused.");
            return null;
        }
    }

    public bool Contains(string path) => _texts.ContainsKey(ResourceLibrary.Normalize(path));

    public string? ReadText(string path) => _texts.GetValueOrDefault(ResourceLibrary.Normalize(path));

    /// <summary>The JSON entry at <paramref name="path"/> read into a fresh <typeparamref name="T"/>; null, logged, when it is missing or unreadable.</summary>
    public T? ReadData<T>(string path) where T : DataAsset, new()
    {
        string? json = ReadText(path);
        if (json is null)
        {
            Log.Error($"Patch bundle '{Name}' has no '{path}'.");
            return null;
        }

        var asset = DataAsset.CreateInstance<T>();
        if (!JsonFieldReader.Overwrite(asset, json, ResourceLibrary.Current.Load, $"{Name}:{path}"))
        {
            Log.Error($"Patch bundle '{Name}': '{path}' could not be read as {typeof(T).Name}.");
            return null;
        }

        return asset;
    }

    private static bool IsDataPath(string path)
    {
        if (path.Length == 0 || path.Contains('\\', StringComparison.Ordinal) || path.Contains(':', StringComparison.Ordinal) || path.StartsWith('/') || Path.IsPathRooted(path))
        {
            return false;
        }

        var segments = path.Split('/');
        return Array.TrueForAll(segments, segment => segment.Length > 0 && segment != "." && segment != "..")
            && Array.Exists(s_dataExtensions, extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase));
    }
}

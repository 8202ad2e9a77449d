using System.Security.Cryptography;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Brindleway.Gameplay.Patching;

/// <summary>
/// The desktop's patch client: asset bundles from a folder shipped with the game, each listed in the folder's
/// manifest with its SHA-256 digest and used only when its bytes match. Nothing is downloaded, and bundles hold data only.
/// </summary>
/// <remarks>
/// The folder is read on the first load. A missing manifest, a bundle that is missing, damaged or does not match its
/// digest is logged and left out, and the game goes on without it. Loading a scene description (".scene") hands
/// its bundle to <paramref name="installScene"/>, which makes the scene playable; the load fails when that refuses.
/// </remarks>
public sealed class LocalPatchClient(string folder, Func<PatchBundle, string, bool> installScene) : IPatchClient
{
    private List<PatchBundle>? _bundles;

    /// <summary>The bundles that passed their checks.</summary>
    public IReadOnlyList<PatchBundle> Bundles => _bundles ??= ReadFolder();

    public PatchAssetLoad LoadAssetAsync(string path)
    {
        var load = new PatchAssetLoad();
        var bundle = FindBundle(path);
        if (bundle is null)
        {
            Log.Error($"No patch bundle holds '{path}', so it is not loaded.");
            load.Finish(null);
            return load;
        }

        bool isScene = path.EndsWith(HardModePatchStep.SceneFileExtension, StringComparison.OrdinalIgnoreCase);
        load.Finish(isScene ? (installScene(bundle, path) ? bundle : null) : bundle.ReadText(path));
        return load;
    }

    private PatchBundle? FindBundle(string path)
    {
        foreach (var bundle in Bundles)
        {
            if (bundle.Contains(path))
            {
                return bundle;
            }
        }

        return null;
    }

    private List<PatchBundle> ReadFolder()
    {
        var bundles = new List<PatchBundle>();
        string manifestPath = Path.Combine(folder, PatchManifest.FileName);
        try
        {
            var manifest = new PatchManifest();
            if (!File.Exists(manifestPath) || !JsonFieldReader.Overwrite(manifest, File.ReadAllText(manifestPath), source: manifestPath))
            {
                Log.Error($"The patch manifest '{manifestPath}' is missing or unreadable; the game runs without patches.");
                return bundles;
            }

            foreach (var entry in manifest.Bundles)
            {
                if (entry is not null && ReadBundle(entry) is { } bundle)
                {
                    bundles.Add(bundle);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The patch folder '{folder}' cannot be read ({exception.Message}); the game runs without patches.");
        }

        return bundles;
    }

    private PatchBundle? ReadBundle(PatchManifestEntry entry)
    {
        // The manifest names files beside it, never a path elsewhere on the disk.
        if (entry.File.Length == 0 || entry.File != Path.GetFileName(entry.File) || entry.File is "." or "..")
        {
            Log.Error($"The patch manifest names '{entry.File}', which is not a plain file name; it is skipped.");
            return null;
        }

        string path = Path.Combine(folder, entry.File);
        if (!File.Exists(path))
        {
            Log.Error($"Patch bundle '{entry.File}' is missing from '{folder}'.");
            return null;
        }

        byte[] bytes = File.ReadAllBytes(path);
        string digest = Convert.ToHexString(SHA256.HashData(bytes));
        if (!digest.Equals(entry.Sha256, StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"Patch bundle '{entry.File}' does not match its digest in the manifest (damaged or altered); it is refused.");
            return null;
        }

        return PatchBundle.Open(entry.File, bytes);
    }
}

using Engine.Assets;

namespace Brindleway.Gameplay.Patching;

/// <summary>The patch folder's "manifest.json": each bundle's file name with the SHA-256 digest it must have.</summary>
public sealed class PatchManifest : DataAsset
{
    public const string FileName = "manifest.json";

    public PatchManifestEntry[] Bundles = [];
}

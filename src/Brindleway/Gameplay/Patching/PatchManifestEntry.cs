namespace Brindleway.Gameplay.Patching;

/// <summary>One bundle of the manifest: a plain file name in the patch folder and its SHA-256 digest in hexadecimal.</summary>
[Serializable]
public sealed class PatchManifestEntry
{
    public string File = string.Empty;

    public string Sha256 = string.Empty;
}

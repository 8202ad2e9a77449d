using Engine.Diagnostics;

namespace Brindleway.Gameplay.Patching;

/// <summary>The desktop's patch client: there are no patches, so every load fails at once and nothing is downloaded or run.</summary>
public sealed class DesktopPatchClient : IPatchClient
{
    public const string NoPatchMessage = "No patch is available on this desktop, so this asset is not loaded: ";

    public PatchAssetLoad LoadAssetAsync(string path)
    {
        Log.Info(NoPatchMessage + path);
        return PatchAssetLoad.Failed();
    }
}

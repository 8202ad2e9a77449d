using Engine.Core;

namespace Brindleway.Gameplay.Patching;

/// <summary>The asset-bundle patch client that would deliver extra scenes and assets.</summary>
/// <remarks>The context's service when one is set, else <see cref="DesktopPatchClient"/>, which has no patches.</remarks>
public interface IPatchClient
{
    static IPatchClient Current =>
        EngineContext.Current.FindService<IPatchClient>() ?? EngineContext.Current.Service<DesktopPatchClient>();

    PatchAssetLoad LoadAssetAsync(string path);
}

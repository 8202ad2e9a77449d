namespace Brindleway.Gameplay.Patching;

/// <summary>One asset load of the patch client: done on some later frame, with or without the asset.</summary>
public sealed class PatchAssetLoad
{
    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    public object? Asset { get; private set; }

    public static PatchAssetLoad Failed()
    {
        var load = new PatchAssetLoad();
        load.Finish(null);
        return load;
    }

    /// <summary>Ends the load; a null asset means it failed. Only the first call counts.</summary>
    public void Finish(object? asset)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Succeeded = asset is not null;
        Asset = asset;
    }
}

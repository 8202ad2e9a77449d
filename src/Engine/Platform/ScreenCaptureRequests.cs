namespace Engine.Platform;

/// <summary>Screenshots the game asks for; the window host writes each one as a PNG at the end of the next drawn frame.</summary>
/// <remarks>Without a window nothing takes them, so they simply wait.</remarks>
public sealed class ScreenCaptureRequests
{
    private readonly Queue<string> _paths = new();

    public int PendingCount => _paths.Count;

    /// <summary>Asks for a capture into <paramref name="pngPath"/>, resolved to a full path now.</summary>
    public void Request(string pngPath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(pngPath);
        _paths.Enqueue(Path.GetFullPath(pngPath));
    }

    /// <summary>Takes the oldest waiting request, if any.</summary>
    public bool TryTake(out string pngPath) => _paths.TryDequeue(out pngPath!);
}

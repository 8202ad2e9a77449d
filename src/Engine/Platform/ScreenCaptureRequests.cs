using Engine.Rendering;

namespace Engine.Platform;

/// <summary>
/// Screenshots the game asks for; the window host takes each one at the end of the next drawn frame, as a PNG file or
/// into a texture that stays on the GPU.
/// </summary>
/// <remarks>Without a window nothing takes them, so they simply wait.</remarks>
public sealed class ScreenCaptureRequests
{
    private readonly Queue<string> _paths = new();
    private readonly Queue<Texture2D> _textures = new();

    public int PendingCount => _paths.Count + _textures.Count;

    /// <summary>Asks for a capture into <paramref name="pngPath"/>, resolved to a full path now.</summary>
    public void Request(string pngPath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(pngPath);
        _paths.Enqueue(Path.GetFullPath(pngPath));
    }

    /// <summary>Asks for a capture into <paramref name="target"/>, made by <see cref="Texture2D.ForScreenCapture"/>.</summary>
    public void Request(Texture2D target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsScreenCapture)
        {
            throw new ArgumentException($"Texture '{target.Name}' was not made for a screen capture.", nameof(target));
        }

        _textures.Enqueue(target);
    }

    /// <summary>Takes the oldest waiting request for a file, if any.</summary>
    public bool TryTake(out string pngPath) => _paths.TryDequeue(out pngPath!);

    /// <summary>Takes the oldest waiting request for a texture, if any.</summary>
    public bool TryTakeTexture(out Texture2D target) => _textures.TryDequeue(out target!);
}

/*
 * Keeps one dictionary from engine textures to GPU handles, filled on demand: Get creates a copy
 * on the first request and uploads pixels again when the version differs, while Capture stores a
 * copy taken from the screen. Load has to run before drawing, because its one-pixel white texture
 * answers the requests that have no usable copy. Readable textures pass through a shared byte
 * buffer in which their rows are flipped. ReleaseDestroyed drops the entries of dead textures, and
 * Dispose frees the rest.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using EngineTexture = Engine.Rendering.Texture2D;
using Rl = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The GPU copy of each engine texture: loaded from its file, from its pixels and uploaded again when its version
/// changes, or captured from the screen.
/// </summary>
/// <remarks>A texture that cannot be loaded is logged once and drawn as plain white, as is a capture not yet taken; destroyed textures are freed.</remarks>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> _entries = [];
    /// <summary>
    /// Scratch list for ReleaseDestroyed, empty between calls and kept so that its storage is
    /// reused.
    /// </summary>
    private readonly List<EngineTexture> _gone = [];
    private byte[] _pixelBuffer = [];

    public RlTexture White { get; private set; }

    public void Load()
    {
        var image = Rl.GenImageColor(1, 1, Raylib_cs.Color.White);
        White = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
    }

    public RlTexture Get(EngineTexture? texture)
    {
        if (texture is null)
        {
            return White;
        }

        if (_entries.TryGetValue(texture, out var entry))
        {
            // With a copy at version 3 and the texture at 5, one upload runs and 5 is stored, so
            // the next call skips it. An entry with id 0 is not retried, even when the version
            // changes.
            if (entry.Version != texture.Version && texture.IsReadable && entry.Texture.Id != 0)
            {
                UploadPixels(texture, entry.Texture);
                _entries[texture] = entry with { Version = texture.Version };
            }

            return entry.Texture.Id != 0 ? entry.Texture : White;
        }

        // Only Capture can supply these pixels, so no entry is stored and no load is tried.
        if (texture.IsScreenCapture)
        {
            return White;
        }

        var loaded = texture.IsReadable ? CreateFromPixels(texture) : LoadFile(texture);
        if (loaded.Id != 0)
        {
            ApplySampling(texture, ref loaded);
        }

        // A failed load is stored too, with id 0, so later calls end at the lookup above without
        // reading the file or logging again.
        _entries[texture] = new Entry(loaded, texture.Version);
        return loaded.Id != 0 ? loaded : White;
    }

    /// <summary>Copies the screen as drawn so far into a GPU texture for <paramref name="target"/>, replacing an earlier capture.</summary>
    public void Capture(EngineTexture target)
    {
        var image = Rl.LoadImageFromScreen();
        var captured = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        // The earlier copy goes even when the new capture failed; a screen-capture texture then
        // has no entry and Get returns White.
        if (_entries.Remove(target, out var earlier))
        {
            Unload(earlier.Texture);
        }

        if (captured.Id == 0)
        {
            Log.Error($"The screen could not be captured into texture '{target.Name}'.");
            return;
        }

        ApplySampling(target, ref captured);
        _entries[target] = new Entry(captured, target.Version);
        target.MarkCaptured();
    }

    public void ReleaseDestroyed()
    {
        foreach (var (texture, entry) in _entries)
        {
            if (!texture.IsAlive())
            {
                // Keys are gathered here and removed after the loop, so the dictionary does not
                // change while it is enumerated.
                _gone.Add(texture);
                Unload(entry.Texture);
            }
        }

        foreach (var texture in _gone)
        {
            _entries.Remove(texture);
        }

        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry.Texture);
        }

        _entries.Clear();
        // White is held outside the dictionary, so the loop above does not free it.
        if (White.Id != 0)
        {
            Rl.UnloadTexture(White);
        }
    }

    private static void Unload(RlTexture texture)
    {
        if (texture.Id != 0)
        {
            Rl.UnloadTexture(texture);
        }
    }

    private static RlTexture LoadFile(EngineTexture texture)
    {
        string? file = texture.SourceFile;
        // A missing file gives a default texture with id 0, so it takes the same error path as a
        // failed load.
        var loaded = file is not null && File.Exists(file) ? Rl.LoadTexture(file) : default;
        if (loaded.Id == 0)
        {
            Log.Error($"Texture '{texture.Name}' could not be loaded from \"{file}\"; it is drawn plain white.");
        }

        return loaded;
    }

    private static void ApplySampling(EngineTexture texture, ref RlTexture loaded)
    {
        // Mipmaps come before the filter, since trilinear filtering needs them; the call also
        // updates the mipmap count in the struct, hence the ref.
        if (texture.FilterMode == FilterMode.Trilinear)
        {
            Rl.GenTextureMipmaps(ref loaded);
        }

        Rl.SetTextureFilter(loaded, texture.FilterMode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        });
        Rl.SetTextureWrap(loaded, texture.WrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    private RlTexture CreateFromPixels(EngineTexture texture)
    {
        FillBuffer(texture);
        fixed (byte* pixels = _pixelBuffer)
        {
            // The image only borrows the pinned buffer: the upload must finish inside the fixed
            // block, and UnloadImage must not be called on it, as it would free managed memory.
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Rl.LoadTextureFromImage(image);
        }
    }

    private void UploadPixels(EngineTexture texture, RlTexture target)
    {
        FillBuffer(texture);
        fixed (byte* pixels = _pixelBuffer)
        {
            // The byte count read follows from the target's own size and format, so the texture's
            // dimensions must match those of the copy.
            Rl.UpdateTexture(target, pixels);
        }
    }

    /// <summary>Engine pixels run from the bottom row up; images from the top row down.</summary>
    private void FillBuffer(EngineTexture texture)
    {
        int width = texture.Width, height = texture.Height;
        // The buffer only grows and may be longer than the current texture needs, so its length
        // says nothing about the image size.
        if (_pixelBuffer.Length < width * height * 4)
        {
            _pixelBuffer = new byte[width * height * 4];
        }

        var source = texture.PixelData;
        for (int y = 0; y < height; y++)
        {
            // For a texture 2 wide and 4 high, source row 0 lands at byte 24 and source row 3 at
            // byte 0.
            int targetRow = (height - 1 - y) * width * 4;
            for (int x = 0; x < width; x++)
            {
                var color = ColorBytes.From(source[(y * width) + x]);
                int at = targetRow + (x * 4);
                _pixelBuffer[at] = color.R;
                _pixelBuffer[at + 1] = color.G;
                _pixelBuffer[at + 2] = color.B;
                _pixelBuffer[at + 3] = color.A;
            }
        }
    }

    private readonly record struct Entry(RlTexture Texture, int Version);
}

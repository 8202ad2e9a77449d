using System.IO.MemoryMappedFiles;

namespace Engine.Raylib.Text;

/// <summary>
/// A font file mapped into memory: opened once however many of its faces are drawn, and paged in only where those faces'
/// glyphs are, so a large collection costs what its used glyphs touch rather than its size once per face.
/// </summary>
internal sealed class FontFile : IDisposable
{
    private readonly MemoryMappedFile _map;
    private readonly int _length;

    private FontFile(string path, MemoryMappedFile map, int length)
    {
        Path = path;
        _map = map;
        _length = length;
    }

    public string Path { get; }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="InvalidDataException">The file is empty or too large to be a font.</exception>
    public static FontFile Open(string path)
    {
        long length = new FileInfo(path).Length;
        if (length is 0 or > int.MaxValue)
        {
            throw new InvalidDataException($"The font file is {length} bytes long.");
        }

        // Copy-on-write access reads the file only, and lets each face's view take private changes.
        var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, mapName: null, 0, MemoryMappedFileAccess.CopyOnWrite);
        return new FontFile(path, map, (int)length);
    }

    /// <summary>The standalone font of face <paramref name="index"/>, in a private copy-on-write view of the file.</summary>
    /// <exception cref="InvalidDataException">The file is not a font collection with that face in good order.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The collection has no such face.</exception>
    public FontFaceView OpenFace(int index)
    {
        var view = new FontFaceView(_map.CreateViewAccessor(0, _length, MemoryMappedFileAccess.CopyOnWrite), _length);
        try
        {
            // Only the pages of the header and the face's directory become private copies.
            OpenTypeCollection.MoveFaceToFront(view.Bytes, index);
            return view;
        }
        catch
        {
            view.Dispose();
            throw;
        }
    }

    public void Dispose() => _map.Dispose();
}

using System.IO.MemoryMappedFiles;

namespace Engine.Raylib.Text;

/// <summary>One face of a mapped font file, laid out as a standalone font for Raylib to read from memory.</summary>
internal sealed unsafe class FontFaceView : IDisposable
{
    private readonly MemoryMappedViewAccessor _view;
    private byte* _start;

    public FontFaceView(MemoryMappedViewAccessor view, int length)
    {
        _view = view;
        Length = length;
        byte* mapped = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        _start = mapped + view.PointerOffset;
    }

    public int Length { get; }

    public byte* Start => _start != null ? _start : throw new ObjectDisposedException(nameof(FontFaceView));

    public Span<byte> Bytes => new(Start, Length);

    public void Dispose()
    {
        if (_start != null)
        {
            _start = null;
            _view.SafeMemoryMappedViewHandle.ReleasePointer();
            _view.Dispose();
        }
    }
}

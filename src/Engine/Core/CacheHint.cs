using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Core;

/// <summary>Asks the processor to bring an object's memory into its caches before it is read.</summary>
/// <remarks>
/// Works from the reference alone, without reading the object, so that asking never waits on the memory asked for.
/// A hint only: it never faults, and if the collector moves the object right after, the fetch is merely wasted.
/// Where the processor offers no such hint, it does nothing.
/// </remarks>
internal static unsafe class CacheHint
{
    /// <summary>Fetches the memory <paramref name="offset"/> bytes from where <paramref name="target"/> points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Fetch(object target, int offset = 0)
    {
        if (Sse.IsSupported)
        {
            Sse.Prefetch0((byte*)Unsafe.As<object, nint>(ref target) + offset);
        }
    }

    /// <summary>How far from where a reference to <paramref name="owner"/> points its <paramref name="field"/> lies.</summary>
    /// <remarks>A reference points at the object's type word; its fields start one word further on.</remarks>
    public static int OffsetOf<T>(object owner, ref readonly T field) =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<StrongBox<byte>>(owner).Value, ref Unsafe.As<T, byte>(ref Unsafe.AsRef(in field))) + sizeof(nint);
}

using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Recognises a software OpenGL renderer (a virtual display, a machine without a GPU driver), where multisampling costs more than the rest of a frame.</summary>
internal static unsafe class SoftwareRenderer
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] s_markers = ["llvmpipe", "softpipe", "software rasterizer", "software renderer", "basic render driver", "swiftshader"];

    public static bool IsSoftware(string rendererName) =>
        Array.Exists(s_markers, marker => rendererName.Contains(marker, StringComparison.OrdinalIgnoreCase));

    /// <summary>The renderer name of the GL context current on this thread, or null when the GL library cannot be asked.</summary>
    public static string? CurrentRendererName()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out nint handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out nint address))
        {
            return null;
        }

        byte* name = ((delegate* unmanaged<uint, byte*>)address)(GlRenderer);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }
}

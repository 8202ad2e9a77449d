using System.Runtime.InteropServices;

namespace Engine.Preferences;

/// <summary>Makes a folder's entries durable, so a file renamed into it stays renamed through a power cut.</summary>
/// <remarks>
/// On Linux and macOS a rename lives in the folder, which has its own write-back: until the folder is flushed, a
/// crash may bring back the file's older version. Windows commits a rename in the file system's journal, so there
/// is nothing to do there.
/// </remarks>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>Flushes <paramref name="folder"/>; false, with the reason, when the system refused.</summary>
    public static bool TryFlush(string folder, out string problem)
    {
        problem = string.Empty;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return true;
        }

        int descriptor = Open(NulTerminatedUtf8(folder), ReadOnly);
        if (descriptor < 0)
        {
            problem = $"the folder could not be opened (error {Marshal.GetLastPInvokeError()})";
            return false;
        }

        bool flushed = Sync(descriptor) == 0;
        if (!flushed)
        {
            problem = $"the folder could not be flushed (error {Marshal.GetLastPInvokeError()})";
        }

        _ = Close(descriptor);
        return flushed;
    }

    private static byte[] NulTerminatedUtf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + "\0");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Close(int descriptor);
}

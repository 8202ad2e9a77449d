/*
 * Writes the given files under a uniquely named temporary folder, turning backslashes in their
 * paths into the platform's separator, and returns its path; with no files given, the folder
 * itself is not created.
 */
namespace Keelwork.Tests.Structure.GameItems;

/// <summary>A temporary resource folder holding the given files; the test deletes it.</summary>
internal static class ResourceFolder
{
    public static string Create(params (string Path, string Text)[] files)
    {
        string folder = Path.Combine(Path.GetTempPath(), "keelwork-items-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, text) in files)
        {
            string file = Path.Combine(folder, path.Replace('\\', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        return folder;
    }
}

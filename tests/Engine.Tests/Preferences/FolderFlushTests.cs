/*
 * Checks that flushing a folder reports failure through its result and a reason instead of an
 * exception.
 */
using Engine.Preferences;

namespace Engine.Tests.Preferences;

public sealed class FolderFlushTests
{
    [Fact]
    public void A_folder_that_exists_is_flushed_and_one_that_does_not_is_a_reason_not_a_crash()
    {
        var folder = Directory.CreateTempSubdirectory("brindleway-flush-");
        try
        {
            Assert.True(FolderFlush.TryFlush(folder.FullName, out string problem), problem);
            // On Windows a missing folder still counts as success with an empty reason; elsewhere
            // the result is false and the reason has text.
            Assert.Equal(OperatingSystem.IsWindows(), FolderFlush.TryFlush(Path.Combine(folder.FullName, "missing"), out string missing));
            Assert.Equal(OperatingSystem.IsWindows(), missing.Length == 0);
        }
        finally
        {
            folder.Delete();
        }
    }
}

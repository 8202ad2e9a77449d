/*
 * Checks which folder UserDataFolder.Resolve picks from explicit inputs, and that the default
 * preferences path of PreferenceStore lies in the folder it picks for the running machine.
 */
using Engine.Preferences;

namespace Engine.Tests.Preferences;

public class UserDataFolderTests
{
    /// <summary>
    /// On Linux a null, empty or relative data home falls back to .local/share under the home
    /// folder. Elsewhere even an absolute one is ignored in favour of the application data folder.
    /// </summary>
    [Theory]
    [InlineData(true, "/data/home", "/data/home/Brindleway")]
    [InlineData(true, null, "/home/ada/.local/share/Brindleway")]
    [InlineData(true, "", "/home/ada/.local/share/Brindleway")]
    [InlineData(true, "relative/data", "/home/ada/.local/share/Brindleway")]
    [InlineData(false, "/data/home", "/appdata/Brindleway")]
    public void Resolves_the_data_home_of_the_platform(bool isLinux, string? xdgDataHome, string expected)
    {
        string folder = UserDataFolder.Resolve(isLinux, xdgDataHome, home: "/home/ada", applicationData: "/appdata");

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void The_default_preferences_file_lies_in_the_user_data_folder()
    {
        string path = PreferenceStore.DefaultFilePath();

        Assert.Equal(UserDataFolder.Resolve(), Path.GetDirectoryName(path));
        Assert.Equal("preferences.json", Path.GetFileName(path));
        Assert.True(Path.IsPathFullyQualified(path));
    }
}

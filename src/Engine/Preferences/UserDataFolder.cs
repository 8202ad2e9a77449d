namespace Engine.Preferences;

/// <summary>The per-user folder where the game keeps what it saves: preferences and other persistent data.</summary>
public static class UserDataFolder
{
    public const string FolderName = "Brindleway";

    /// <summary>
    /// On Linux the XDG data home ($XDG_DATA_HOME, else ~/.local/share); elsewhere the application-data folder;
    /// with <see cref="FolderName"/> appended. The folder may not exist yet.
    /// </summary>
    public static string Resolve() =>
        Resolve(
            OperatingSystem.IsLinux(),
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    internal static string Resolve(bool isLinux, string? xdgDataHome, string home, string applicationData)
    {
        if (!isLinux)
        {
            return Path.Combine(applicationData, FolderName);
        }

        // The XDG rules treat a relative value as unset.
        string dataHome = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, FolderName);
    }
}

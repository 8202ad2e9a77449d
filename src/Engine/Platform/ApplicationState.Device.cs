using System.Globalization;

namespace Engine.Platform;

public sealed partial class ApplicationState
{
    private const string DataFolderName = "Brindleway";

    private string? _persistentDataPath;
    private string? _systemLanguage;

    public PlayerPlatform Platform { get; set; } = DetectPlatform();

    /// <summary>The per-user folder for saved data; worked out from the platform on first use unless a host or test sets it.</summary>
    public string PersistentDataPath
    {
        get => _persistentDataPath ??= DefaultPersistentDataPath(
            Platform,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
        set => _persistentDataPath = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The English name of the device language, as <see cref="SystemLanguageNames"/> gives it; hosts may override it.</summary>
    public string SystemLanguage
    {
        get => _systemLanguage ??= SystemLanguageNames.FromCultureName(CultureInfo.CurrentUICulture.Name);
        set => _systemLanguage = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// On Linux the XDG data folder ($XDG_DATA_HOME when it is an absolute path, else ~/.local/share);
    /// elsewhere, and on Linux without a home folder, the roaming application-data folder.
    /// </summary>
    internal static string DefaultPersistentDataPath(PlayerPlatform platform, string? xdgDataHome, string home, string applicationData)
    {
        if (platform == PlayerPlatform.LinuxPlayer)
        {
            if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            {
                return Path.Combine(xdgDataHome, DataFolderName);
            }

            if (home.Length > 0)
            {
                return Path.Combine(home, ".local", "share", DataFolderName);
            }
        }

        return Path.Combine(applicationData, DataFolderName);
    }

    private static PlayerPlatform DetectPlatform() =>
        OperatingSystem.IsWindows() ? PlayerPlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? PlayerPlatform.OSXPlayer
        : OperatingSystem.IsLinux() ? PlayerPlatform.LinuxPlayer
        : PlayerPlatform.Unknown;
}

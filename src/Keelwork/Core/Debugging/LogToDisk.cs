using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Preferences;
using Keelwork.Core.Game;
using Keelwork.Core.Singletons;

namespace Keelwork.Core.Debugging;

/// <summary>Writes the errors and exceptions of the log, one line each, to a text file in the persistent data folder.</summary>
/// <remarks>
/// Works only in development builds unless <see cref="DebugBuildsOnly"/> is off; then the registered instance is kept
/// across scene loads and starts the file afresh at set-up, and the file stays open until the instance is destroyed.
/// The file is a diagnostic aid, so it never stops the game: a file that cannot be opened or written is reported
/// and left alone, it stops growing at <see cref="MaxFileBytes"/>, and the preferences pass phrase never reaches it.
/// </remarks>
public sealed class LogToDisk : SingletonPersistant<LogToDisk>, IDisposable
{
    public const long MaxFileBytes = 1024 * 1024;
    public const int MaxLineLength = 8 * 1024;
    public const string LimitReachedLine = "Log file limit reached: later messages are not written.";

    private const string Redacted = "[hidden]";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string LogFileName = "log.txt";

    public bool DebugBuildsOnly = true;

    private StreamWriter? writer;
    private long _bytesWritten;

    public bool WorksInThisBuild => DebugLog.IsDebugBuild() || !DebugBuildsOnly;

    /// <summary>Whether the file is open and still taking lines.</summary>
    public bool IsWriting => writer is not null;

    public string LogFilePath => Application.PersistentDataPath + "/" + LogFileName;

    /// <summary>Closes the file now; the engine's destroy does the same.</summary>
    public void Dispose() => Close();

    protected override void GameSetup()
    {
        if (!WorksInThisBuild)
        {
            return;
        }

        base.GameSetup();
        Open();
    }

    protected override void GameDestroy()
    {
        Close();
        base.GameDestroy();
    }

    protected override void OnEnable()
    {
        if (WorksInThisBuild)
        {
            Log.MessageLogged += HandleLog;
        }
    }

    protected override void OnDisable() => Log.MessageLogged -= HandleLog;

    private static bool IsPlainFileName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && Path.GetFileName(name) == name
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0;

    // The preferences with their temporary and kept-aside copies, and the screenshots, which are all PNG files.
    private static bool IsGameFile(string name) =>
        PreferenceStore.IsOwnFileName(name) || name.TrimEnd('.', ' ').EndsWith(".png", StringComparison.OrdinalIgnoreCase);

    private static string OneLine(string text) =>
        text.ReplaceLineEndings(" | ");

    private void Open()
    {
        // The name comes from scene data, so it may only name a file inside the data folder.
        if (!IsPlainFileName(LogFileName))
        {
            Log.Error($"LogToDisk: \"{LogFileName}\" is not a plain file name, so no log file is written.");
            return;
        }

        // Opening the log truncates it: it must never be a file the game keeps there, such as the saved progress.
        if (IsGameFile(LogFileName))
        {
            Log.Error($"LogToDisk: \"{LogFileName}\" names a file the game keeps in its data folder, so no log file is written.");
            return;
        }

        string path = LogFilePath;
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(stream, Utf8) { AutoFlush = true };
            _bytesWritten = 0;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"LogToDisk: could not open \"{path}\" for writing, so no log file is written: {exception.Message}");
        }
    }

    private void HandleLog(LogEntry entry)
    {
        if (writer is null || entry.Type is not (LogType.Error or LogType.Exception))
        {
            return;
        }

        string line = Redact(
            "Logged at: " + DateTime.Now.ToString(CultureInfo.CurrentCulture)
            + " - Log Desc: " + OneLine(entry.Text)
            + " - Trace: " + OneLine(entry.StackTrace)
            + " - Type: " + entry.Type);
        if (line.Length > MaxLineLength)
        {
            line = line[..MaxLineLength] + "…";
        }

        int bytes = Utf8.GetByteCount(line) + Utf8.GetByteCount(Environment.NewLine);
        int reserve = Utf8.GetByteCount(LimitReachedLine) + Utf8.GetByteCount(Environment.NewLine);
        if (_bytesWritten + bytes + reserve > MaxFileBytes)
        {
            Write(LimitReachedLine);
            Close();
            return;
        }

        Write(line);
    }

    private void Write(string line)
    {
        try
        {
            writer?.WriteLine(line);
            _bytesWritten += Utf8.GetByteCount(line) + Utf8.GetByteCount(Environment.NewLine);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Close first: the error below comes back through the log, and must find no file to write to.
            Close();
            Log.Error($"LogToDisk: writing \"{LogFilePath}\" failed, so the log file is closed: {exception.Message}");
        }
    }

    private static string Redact(string line)
    {
        string? passPhrase = GameManager.Instance?.PreferencesPassPhrase;
        return string.IsNullOrEmpty(passPhrase) ? line : line.Replace(passPhrase, Redacted, StringComparison.Ordinal);
    }

    private void Close()
    {
        var open = writer;
        writer = null;
        try
        {
            open?.Dispose();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"LogToDisk: closing \"{LogFilePath}\" failed: {exception.Message}");
        }
    }

    private static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;
}

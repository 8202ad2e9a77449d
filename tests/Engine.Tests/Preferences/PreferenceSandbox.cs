using Engine.Core;
using Engine.Diagnostics;
using Engine.Preferences;

namespace Engine.Tests.Preferences;

/// <summary>A fresh engine context with its log captured, and a temporary folder for one preferences file.</summary>
/// <remarks>Make it inside the test method, so the context is current on the thread that runs the test.</remarks>
internal sealed class PreferenceSandbox : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindleway-prefs-");

    public PreferenceSandbox()
    {
        EngineContext.Current = new EngineContext();
        var log = EngineContext.Current.Service<LogHub>();
        log.WriteToConsole = false;
        log.MessageLogged += Logged.Add;
        FilePath = Path.Combine(_folder.FullName, PreferenceStore.FileName);
    }

    public string Folder => _folder.FullName;

    public string FilePath { get; }

    public string TemporaryPath => FilePath + ".tmp";

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Type == LogType.Error);

    public PreferenceStore Open() => PreferenceStore.OpenFile(FilePath);

    public string[] FileNames() =>
        [.. Directory.EnumerateFileSystemEntries(Folder).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        EngineContext.Current = new EngineContext();
        _folder.Delete(recursive: true);
    }
}

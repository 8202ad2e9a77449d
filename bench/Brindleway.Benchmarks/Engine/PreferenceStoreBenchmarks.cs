/*
 * Measures a preference store against a real file in a temporary folder of its own. Setup fills
 * the store and saves it once, which gives Open a complete file to read even if Save has not run.
 * Cleanup removes the folder and whatever the runs left in it.
 */
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Preferences;

namespace Brindleway.Benchmarks.Engine;

/// <summary>Saving and opening a file-backed store of 1,000 keys, a third of each kind.</summary>
[MemoryDiagnoser]
public class PreferenceStoreBenchmarks
{
    private const int KeyCount = 1_000;

    private DirectoryInfo _folder = null!;
    private string _path = null!;
    private PreferenceStore _store = null!;
    private int _saveCount;

    [GlobalSetup]
    public void CreateStore()
    {
        EngineContext.Current.Service<LogHub>().WriteToConsole = false;
        _folder = Directory.CreateTempSubdirectory("brindleway-bench-");
        _path = Path.Combine(_folder.FullName, PreferenceStore.FileName);
        _store = PreferenceStore.OpenFile(_path);
        for (int i = 0; i < KeyCount; i++)
        {
            // Keys 0, 3, up to 999 hold integers, which makes 334 of them beside 333 floats and
            // 333 strings.
            switch (i % 3)
            {
                case 0:
                    _store.SetInt($"level.{i}.best-score", i * 37);
                    break;
                case 1:
                    _store.SetFloat($"level.{i}.best-time", i / 7f);
                    break;
                default:
                    _store.SetString($"level.{i}.player", $"player name {i}");
                    break;
            }
        }

        _store.Save();
    }

    [GlobalCleanup]
    public void DeleteFolder() => _folder.Delete(recursive: true);

    /// <summary>One changed value, then a whole save: write, flush to disk, rename.</summary>
    [Benchmark]
    public void Save()
    {
        // Save writes only after a change.
        _store.SetInt("save-count", ++_saveCount);
        _store.Save();
    }

    /// <summary>
    /// Key 0 falls in the integer case, so this returns true; returning it keeps the result in use.
    /// </summary>
    [Benchmark]
    public bool Open() => PreferenceStore.OpenFile(_path).HasKey("level.0.best-score");
}

/*
 * Measures one headless frame of a real level, chosen by number. Setup opens a preference store,
 * registers the game's scenes, loads the first and runs frames until the chosen level is active. A
 * further 120 frames pass before measuring.
 */
using BenchmarkDotNet.Attributes;
using Brindleway.Scenes;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Scenes;

/// <summary>One frame of the largest level in play, without drawing: the game's own share of a frame's CPU time.</summary>
[MemoryDiagnoser]
public class LevelFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [Params(1, 16)]
    public int Level { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _host = new HeadlessHost(resourceFolder: Path.Combine(AppContext.BaseDirectory, "Resources"));
        // The fresh GUID names a new file, so values saved by an earlier run are not read.
        _host.Context.SetService(PreferenceStore.OpenFile(Path.Combine(Path.GetTempPath(), $"brindleway-bench-{Guid.NewGuid():N}.json")));
        foreach (var scene in GameScenes.BuildList(LevelScene.NameOf(Level)))
        {
            _host.AddScene(scene);
        }

        _host.Scenes.LoadScene(0);
        _host.RunUntil(() => SceneManager.ActiveScene?.Name == LevelScene.NameOf(Level), maxFrames: 60);
        _host.RunFrames(120);
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();
}

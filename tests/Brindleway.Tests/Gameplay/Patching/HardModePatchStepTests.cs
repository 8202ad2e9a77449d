/*
 * Checks the patch step that waits, asks an IPatchClient for the hard mode scene and ends once the
 * load is done. Make registers an optional recording client before the scene loads and runs one
 * frame of 0.5 s; with no client given, the desktop client answers. The recorder hands out a load
 * that only the test finishes, which separates the request from its completion.
 */
using Brindleway.Gameplay.Patching;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Patching;

public class HardModePatchStepTests
{
    private sealed class RecordingPatchClient : IPatchClient
    {
        public List<(string Path, float At)> Requests { get; } = [];

        public PatchAssetLoad Load { get; } = new();

        /// <summary>
        /// Returns the same unfinished load for each request, so the step stays waiting until the
        /// test calls Finish.
        /// </summary>
        public PatchAssetLoad LoadAssetAsync(string path)
        {
            Requests.Add((path, Engine.Time.GameTime.UnscaledTime));
            return Load;
        }
    }

    private static (HeadlessHost Host, HardModePatchStep Step) Make(IPatchClient? client = null)
    {
        HardModePatchStep step = null!;
        var host = new HeadlessHost(frameSeconds: 0.5f);
        if (client is not null)
        {
            host.Context.SetService(client);
        }

        host.Load(new SceneFixture("Boot", () => step = new GameObject("Patching").AddComponent<HardModePatchStep>()));
        host.RunFrame();
        return (host, step);
    }

    [Fact]
    public void Three_seconds_after_it_begins_it_loads_the_hard_mode_scene_and_waits_for_the_load()
    {
        var client = new RecordingPatchClient();
        var (host, step) = Make(client);

        var routine = step.Begin();
        // With game time stopped, the three seconds can only pass in unscaled time.
        Engine.Time.GameTime.TimeScale = 0f;
        host.RunFor(2.5f);
        Assert.Empty(client.Requests);
        host.RunFor(1f);

        var (path, at) = Assert.Single(client.Requests);
        Assert.Equal("Assets/_Brindleway/GameHard/GameHard.scene", path);
        // The step began after one 0.5 s frame, so the earliest request is at 0.5 + 3 = 3.5 s. The
        // upper bound leaves room for two more frames.
        Assert.InRange(at, 3.5f, 4.5f);
        host.RunFrames(3);
        Assert.False(routine.IsDone);

        client.Load.Finish(new object());
        host.RunFrame();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void On_the_desktop_there_is_no_patch_so_the_step_logs_it_and_ends()
    {
        var (host, step) = Make();

        var routine = step.Begin();
        // Four seconds cover the three-second wait and leave frames for the step to end.
        host.RunFor(4f);

        Assert.True(routine.IsDone);
        Assert.True(host.HasLogged(LogType.Info, DesktopPatchClient.NoPatchMessage));
        Assert.False(host.HasLogged(LogType.Error, string.Empty));
    }

    [Fact]
    public void A_load_finishes_once_and_without_an_asset_counts_as_failed()
    {
        var load = new PatchAssetLoad();
        // The first call decides: the asset passed by the second must not turn the failure into a
        // success.
        load.Finish(null);
        load.Finish(new object());

        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
        Assert.Null(load.Asset);
    }
}

/*
 * Measures one headless frame while 400 transition steps run side by side. Build creates the
 * objects and begins their steps, Setup runs ten frames to get past the start, and Frame then
 * advances them all. The steps ping-pong, so they keep running however many frames the benchmark
 * takes, and the load stays the same.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;

namespace Brindleway.Benchmarks.Keelwork;

/// <summary>The cost of a frame in which many transition steps run; in steady state it should allocate nothing.</summary>
[MemoryDiagnoser]
public class TransitionStepBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(new StepScene());
        _host.RunFrames(10);
    }

    /// <summary>200 ping-pong moves and 200 ping-pong fades, eased.</summary>
    [Benchmark]
    public void Frame() => _host.RunFrame();

    private sealed class StepScene : SceneDefinition
    {
        public override string Name => "Steps";

        protected override void Build()
        {
            for (int i = 0; i < 200; i++)
            {
                var moving = new GameObject($"Moving{i}");
                // Begin is what starts the step; the object initializer sets duration, easing and
                // looping before it runs.
                new TransitionStepMove(moving, Vector3.Zero, Vector3.One) { Duration = 1f, TweenType = TweenType.easeInOutBack, LoopMode = LoopModeType.PingPong }.Begin();
                var fading = new GameObject($"Fading{i}");
                // Both components are in place before the fade on this object begins.
                fading.AddComponent<CanvasGroup>();
                fading.AddComponent<RawImage>();
                new TransitionStepFade(fading, 0f, 1f) { Duration = 1f, TweenType = TweenType.easeOutBounce, LoopMode = LoopModeType.PingPong }.Begin();
            }
        }
    }
}

/*
 * Runs a headless scene of 1,000 animated objects and measures one RunFrame call. Setup loads the
 * scene, whose Build makes one controller and hands it to every Animator, then plays it well past
 * the start. The controller swings between two states that share a clip, and the clip drives the
 * child named "Body" and calls Tick on the root's Receiver.
 */
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Engine;

/// <summary>The cost of a frame of 1,000 animators, each playing a 3-curve clip with an event and blending through a transition.</summary>
[MemoryDiagnoser]
public class AnimatorBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(new AnimatedScene());

        // Past the first bindings and a few turns of both states, so that every list has its size.
        _host.RunFrames(300);
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    private static AnimatorController Controller()
    {
        // The height curve ends where it starts, at 0, so it loops without a jump; scale and
        // rotation end at 1.2 and 90 degrees and snap back on each turn.
        var clip = new AnimationClip("Bob", 0.5f, loop: true)
            .AddCurve("Body", "LocalPosition.y", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(0.5f, 0f)))
            .AddCurve("Body", "LocalScale.x", AnimationCurve.Linear(0f, 1f, 0.5f, 1.2f))
            .AddCurve("Body", "LocalEulerAngles.z", AnimationCurve.Linear(0f, 0f, 0.5f, 90f))
            .AddEvent(0.25f, nameof(Receiver.Tick));
        var controller = new AnimatorController("Bobbing");
        controller.AddState("Up", clip).AddTransition("Down").AfterExitTime(1f).Over(0.1f);
        // At speed 1.5 the half-second clip takes about 0.33 seconds here.
        controller.AddState("Down", clip, speed: 1.5f).AddTransition("Up").AfterExitTime(1f).Over(0.1f);
        return controller;
    }

    private sealed class AnimatedScene : SceneDefinition
    {
        public override string Name => "Animated";

        protected override void Build()
        {
            var controller = Controller();
            for (int i = 0; i < 1000; i++)
            {
                var root = new GameObject($"Animated{i}");
                // The name must match the "Body" given to the clip's curves.
                _ = new GameObject("Body", root.Transform);
                root.AddComponent<Receiver>();
                root.AddComponent<Animator>().RuntimeAnimatorController = controller;
            }
        }
    }

    private sealed class Receiver : Behaviour
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// The clip names this method through nameof, so a rename carries over to the event.
        /// </summary>
        public void Tick() => Ticks++;
    }
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Engine;

/// <summary>
/// One frame of a scene of objects with three behaviours each (one moves its object in Update, one counts in
/// LateUpdate, one does nothing), beside a plain loop making the same virtual calls on plain behaviours, each with a
/// plain transform (placement and parent, as any transform has), made in the same order, and a plain loop making the
/// calls on the scene's own behaviours.
/// </summary>
/// <remarks>The second loop tells the frame's own cost from that of the scene objects' size in memory.</remarks>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost _host = null!;
    private PlainSpinner[] _plainSpinners = [];
    private PlainCounter[] _plainCounters = [];

    // Kept, as the scene keeps its idle behaviours: left to the collector, the plain objects would sit closer
    // together in memory than the scene's do.
    private PlainIdle[] _plainIdles = [];
    private Spinner[] _spinners = [];
    private Counter[] _counters = [];

    [Params(1_000, 10_000, 100_000)]
    public int ObjectCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(new BusyScene(ObjectCount));
        _host.RunFrames(10);
        var roots = SceneManager.ActiveScene!.GetRootGameObjects();
        _spinners = [.. roots.Select(root => root.GetComponent<Spinner>()!)];
        _counters = [.. roots.Select(root => root.GetComponent<Counter>()!)];

        _plainSpinners = new PlainSpinner[ObjectCount];
        _plainCounters = new PlainCounter[ObjectCount];
        _plainIdles = new PlainIdle[ObjectCount];
        for (int i = 0; i < ObjectCount; i++)
        {
            var owner = new PlainTransform();
            _plainSpinners[i] = new PlainSpinner(owner);
            _plainCounters[i] = new PlainCounter();
            _plainIdles[i] = new PlainIdle();
        }
    }

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        var spinners = _plainSpinners;
        for (int i = 0; i < spinners.Length; i++)
        {
            spinners[i].Update();
        }

        var counters = _plainCounters;
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i].LateUpdate();
        }
    }

    [Benchmark]
    public void SceneObjectsLoop()
    {
        var spinners = _spinners;
        for (int i = 0; i < spinners.Length; i++)
        {
            spinners[i].Spin();
        }

        var counters = _counters;
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i].Count();
        }
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    private sealed class BusyScene(int objectCount) : SceneDefinition
    {
        public override string Name => "Busy";

        protected override void Build()
        {
            for (int i = 0; i < objectCount; i++)
            {
                var gameObject = new GameObject($"Object{i}");
                gameObject.AddComponent<Spinner>();
                gameObject.AddComponent<Counter>();
                gameObject.AddComponent<Idle>();
            }
        }
    }

    private sealed class Spinner : Behaviour
    {
        public float Speed = 1f;

        public void Spin() => Transform.LocalPosition += new Vector3(Speed * 0.001f, 0, 0);

        protected override void Update() => Spin();
    }

    private sealed class Counter : Behaviour
    {
        public int Frames;

        public void Count() => Frames++;

        protected override void LateUpdate() => Count();
    }

    private sealed class Idle : Behaviour;

    private sealed class PlainTransform
    {
        public Vector3 LocalPosition { get; set; }

        public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

        public Vector3 LocalScale { get; set; } = Vector3.One;

        public PlainTransform? Parent { get; set; }

        public List<PlainTransform>? Children { get; set; }
    }

    private class PlainBehaviour
    {
        public virtual void Update()
        {
        }

        public virtual void LateUpdate()
        {
        }
    }

    private sealed class PlainSpinner(PlainTransform owner) : PlainBehaviour
    {
        public float Speed = 1f;

        public override void Update() => owner.LocalPosition += new Vector3(Speed * 0.001f, 0, 0);
    }

    private sealed class PlainCounter : PlainBehaviour
    {
        public int Frames;

        public override void LateUpdate() => Frames++;
    }

    private sealed class PlainIdle : PlainBehaviour;
}

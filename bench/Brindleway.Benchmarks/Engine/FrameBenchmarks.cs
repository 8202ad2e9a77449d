using BenchmarkDotNet.Attributes;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Engine;

/// <summary>The cost of one frame of a busy scene, and of copying a template.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost _host = null!;
    private GameObject _template = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(new BusyScene());
        _host.RunFrames(10);
        _template = Template.Create("Piece", root =>
        {
            for (int i = 0; i < 19; i++)
            {
                var child = new GameObject($"Part{i}", root.Transform);
                child.AddComponent<Spinner>();
                child.AddComponent<Counter>();
            }

            root.AddComponent<Spinner>();
            root.AddComponent<Counter>();
        });
    }

    /// <summary>1,000 objects with 3 behaviours each.</summary>
    [Benchmark]
    public void Frame() => _host.RunFrame();

    /// <summary>A 20-object template with 40 behaviours, copied then destroyed.</summary>
    [Benchmark]
    public void InstantiateTemplate()
    {
        var copy = EngineObject.Instantiate(_template);
        EngineObject.DestroyImmediate(copy);
    }

    private sealed class BusyScene : SceneDefinition
    {
        public override string Name => "Busy";

        protected override void Build()
        {
            for (int i = 0; i < 1000; i++)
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

        protected override void Update() => Transform.LocalPosition += new System.Numerics.Vector3(Speed * 0.001f, 0, 0);
    }

    private sealed class Counter : Behaviour
    {
        public int Frames;

        protected override void LateUpdate() => Frames++;
    }

    private sealed class Idle : Behaviour;
}

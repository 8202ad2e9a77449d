/*
 * Measures copying a template into a loaded scene and removing the copy again. Setup starts an
 * otherwise empty scene and builds the template once; each operation then instantiates it and
 * destroys the result at once. No frame runs between the two calls, so the figure covers creation
 * and destruction without the behaviours' Update or LateUpdate.
 */
using BenchmarkDotNet.Attributes;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Engine;

/// <summary>A 20-object template with 40 behaviours, copied into a running scene then destroyed.</summary>
[MemoryDiagnoser]
public class TemplateBenchmarks
{
    private HeadlessHost _host = null!;
    private GameObject _template = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(new EmptyScene());
        _host.RunFrames(2);
        _template = Template.Create("Piece", root =>
        {
            // 19 children and the root make 20 objects, and two behaviours on each make 40.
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

    [Benchmark]
    public void InstantiateTemplate()
    {
        var copy = EngineObject.Instantiate(_template);
        // Destroying at once, with no frame needed, keeps copies from piling up and slowing later
        // operations.
        EngineObject.DestroyImmediate(copy);
    }

    private sealed class EmptyScene : SceneDefinition
    {
        public override string Name => "Empty";

        protected override void Build()
        {
        }
    }

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.LocalPosition += new System.Numerics.Vector3(0.001f, 0, 0);
    }

    private sealed class Counter : Behaviour
    {
        public int Frames;

        protected override void LateUpdate() => Frames++;
    }
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Physics;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Engine;

/// <summary>
/// A level-sized grid of 300 box colliders, slightly longer than a cell so neighbours overlap, every fifth one a
/// trigger with a handler: one physics step with its contacts, and 1,000 ray casts into a reused buffer.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int Columns = 20;
    private const int Rows = 15;
    private const int RayCount = 1_000;

    private readonly RaycastHit[] _hits = new RaycastHit[4];
    private HeadlessHost _host = null!;
    private PhysicsWorld _world = null!;
    private Transform _wanderer = null!;
    private bool _wandererAway;

    [GlobalSetup]
    public void BuildGrid()
    {
        _host = new HeadlessHost();
        _host.Context.Service<LogHub>().WriteToConsole = false;
        _host.Load(new EmptyScene());
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var piece = new GameObject($"piece {column},{row}");
                piece.Transform.Position = new Vector3(column, 0, row);
                var box = piece.AddComponent<BoxCollider>();
                box.Size = new Vector3(1.05f, 1f, 1.05f);
                if (((column * Rows) + row) % 5 == 0)
                {
                    box.IsTrigger = true;
                    piece.AddComponent<ContactCounter>();
                }
            }
        }

        _world = PhysicsWorld.Current;
        _wanderer = _world.ColliderCount == Columns * Rows ? GameObject.Find("piece 0,0")!.Transform : throw new InvalidOperationException("The grid did not register.");

        // Reach the steady state: every pair entered, the pair sets at their final size.
        _world.Step();
        _world.Step();
        if (CastRays() == 0)
        {
            throw new InvalidOperationException("The rays hit nothing.");
        }
    }

    [Benchmark]
    public void StepWithContacts() => _world.Step();

    /// <summary>A step in which one trigger jumps between two places, so its pairs exit and enter every time.</summary>
    [Benchmark]
    public void StepWithMovingTrigger()
    {
        _wandererAway = !_wandererAway;
        _wanderer.Position = _wandererAway ? new Vector3(10.5f, 0, 7.5f) : Vector3.Zero;
        _world.Step();
    }

    [Benchmark]
    public int CastRays()
    {
        int total = 0;
        for (int i = 0; i < RayCount; i++)
        {
            // Rays along the rows and along the columns, starting inside the grid and outside it.
            float lane = i % Rows;
            var origin = i % 2 == 0 ? new Vector3(-1f + (i % 7), 0, lane) : new Vector3(lane, 0, -1f + (i % 5));
            var direction = i % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ;
            total += Physics.Raycast(origin, direction, _hits, 30f);
        }

        return total;
    }

    private sealed class EmptyScene : SceneDefinition
    {
        public override string Name => "Grid";

        protected override void Build()
        {
        }
    }

    private sealed class ContactCounter : Behaviour, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other) => Count++;

        public void OnTriggerStay(Collider other) => Count++;

        public void OnTriggerExit(Collider other) => Count++;
    }
}

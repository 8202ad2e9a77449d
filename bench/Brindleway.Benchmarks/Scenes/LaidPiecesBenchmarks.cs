using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brindleway.Levels;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Scenes;

namespace Brindleway.Benchmarks.Scenes;

/// <summary>
/// An idle board of the game's own making with many laid pieces: one contact step, and one whole frame, while
/// nothing moves; and one contact step while the last piece laid grows in, as a newly laid piece does.
/// </summary>
/// <remarks>
/// The pieces are the game's piece templates laid end to end in a snake over a square grid, so each touches the
/// pieces before and after it; beside the snake stand stones, a goal and hazards, and walls close the board.
/// </remarks>
[MemoryDiagnoser]
public class LaidPiecesBenchmarks
{
    private HeadlessHost _host = null!;
    private PhysicsWorld _world = null!;
    private Transform _lastPiece = null!;
    private bool _grown;

    [Params(200, 800, 3_200)]
    public int Pieces { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Context.Service<LogHub>().WriteToConsole = false;
        _host.Load(new SnakeScene(Pieces));
        _host.RunFrames(10);
        _world = PhysicsWorld.Current;
        _lastPiece = GameObject.Find("Pattern")!.Transform.GetChild(Pieces - 1);
        if (_world.ColliderCount < Pieces)
        {
            throw new InvalidOperationException("The pieces did not register.");
        }
    }

    [Benchmark]
    public void ContactStep() => _world.Step();

    [Benchmark]
    public void Frame() => _host.RunFrame();

    [Benchmark]
    public void ContactStepWhileOnePieceGrows()
    {
        _grown = !_grown;
        _lastPiece.LocalScale = _grown ? Vector3.One : new Vector3(0.9f);
        _world.Step();
    }

    private sealed class SnakeScene(int pieces) : SceneDefinition
    {
        public override string Name => "Snake";

        protected override void Build()
        {
            int side = (int)MathF.Ceiling(MathF.Sqrt(pieces));
            int spare = side + 1;
            LevelBoard.Build(new LevelLayout
            {
                MinX = 0,
                MaxX = spare,
                MinZ = 0,
                MaxZ = side - 1,
                Goals = [new GridPoint(spare, 0)],
                Hazards = [new GridPoint(spare, 2), new GridPoint(spare, 4)],
                Obstacles = [new GridPoint(spare, 6), new GridPoint(spare, 8)],
            });

            var template = PieceTemplates.Create(1);
            var pattern = new GameObject("Pattern").Transform;
            var back = Rotation.Euler(0f, 180f, 0f);
            for (int i = 0; i < pieces; i++)
            {
                int column = i / side, row = i % side;
                bool forward = column % 2 == 0;
                var position = new Vector3(column, 0f, forward ? row : side - 1 - row);
                EngineObject.Instantiate(template, position, forward ? Quaternion.Identity : back, pattern);
            }
        }
    }
}

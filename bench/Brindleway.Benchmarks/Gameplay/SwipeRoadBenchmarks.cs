using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Pooling;
using Brindleway.Gameplay.Swipes;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Physics;
using Engine.Scenes;
using Keelwork.Core.Game;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Brindleway.Benchmarks.Gameplay;

/// <summary>
/// A swipe's whole road at four origins over a laid staircase: the mouse release frame that detects the swipe,
/// casts a ray per origin, takes a piece per origin from the pool and scores, then the reverse swipe that undoes it.
/// </summary>
/// <remarks>
/// Each operation is two strokes (a placement and its undo, four frames), so the pattern keeps its size.
/// <see cref="IdleFrames"/> runs the same four frames without input, to take the loop's own cost away.
/// </remarks>
[MemoryDiagnoser]
public class SwipeRoadBenchmarks
{
    private const int OriginCount = 4;

    private static readonly Vector2 s_centre = new(640, 360);

    private HeadlessHost _host = null!;
    private PlayerController _controller = null!;

    /// <summary>Placements already laid at each origin; pieces in the scene are four times as many.</summary>
    [Params(50, 200)]
    public int Placements { get; set; }

    [GlobalSetup]
    public void LayStaircase()
    {
        _host = new HeadlessHost();
        _host.Context.Service<LogHub>().WriteToConsole = false;
        _host.Load(new RoadScene(Placements * OriginCount));
        _host.RunFrame();
        var level = (Level)GameManager.Instance!.Levels!.Selected!;
        level.Variables.IntVariables = [new IntVariable(), new IntVariable(), new IntVariable()];

        _controller = new GameObject("Player").AddComponent<PlayerController>();
        _controller.piecePrefab = ObjectPool.instance!.recycleBinCollection.Select(bin => bin.prefab!).ToArray();
        _controller.origins = Enumerable.Range(0, OriginCount).Select(i =>
        {
            var origin = new GameObject($"Origin{i}");
            origin.Transform.Position = new Vector3(i * 1000, 0, 0);
            origin.AddComponent<Origin>();
            return origin.Transform;
        }).ToArray();
        _host.RunFrame();

        for (int i = 0; i < Placements; i++)
        {
            _controller.HandleSwipe(i % 2 == 0 ? SwipeDirection.Right : SwipeDirection.Up, Vector2.Zero);
        }

        if (_controller.currentOrigin!.patternObjects.Count != Placements + 1)
        {
            throw new InvalidOperationException("The staircase was not laid whole.");
        }

        // Warm the pool's stacks, the lists and the loop's first-use paths.
        for (int i = 0; i < 4; i++)
        {
            SwipeThroughFrames();
            HandleSwipeDirectly();
        }
    }

    [Benchmark]
    public void SwipeThroughFrames()
    {
        Stroke(Placements % 2 == 0 ? new Vector2(300, 0) : new Vector2(0, 300));
        Stroke(Placements % 2 == 0 ? new Vector2(-300, 0) : new Vector2(0, -300));
    }

    [Benchmark]
    public void HandleSwipeDirectly()
    {
        var place = Placements % 2 == 0 ? SwipeDirection.Right : SwipeDirection.Up;
        var undo = Placements % 2 == 0 ? SwipeDirection.Left : SwipeDirection.Down;
        _controller.HandleSwipe(place, Vector2.Zero);
        _controller.HandleSwipe(undo, Vector2.Zero);
    }

    [Benchmark(Baseline = true)]
    public void IdleFrames() => _host.RunFrames(4);

    private void Stroke(Vector2 stroke)
    {
        var input = _host.Input;
        input.SetPointer(s_centre.X, s_centre.Y);
        input.SetMouseButton(0, true);
        _host.RunFrame();
        var end = s_centre + stroke;
        input.SetPointer(end.X, end.Y);
        input.SetMouseButton(0, false);
        _host.RunFrame();
    }

    private sealed class RoadScene(int piecesNeeded) : SceneDefinition
    {
        public override string Name => "Road";

        protected override void Build()
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 1;
            new GameObject("LevelManager").AddComponent<LevelManager>().AutoStart = true;
            new GameObject("Swipes").AddComponent<SwipeManager>();
            var pool = new GameObject("Pool").AddComponent<ObjectPool>();
            pool.cullExcessObjectsInterval = 0f;
            for (int length = 1; length <= 3; length++)
            {
                pool.recycleBinCollection.Add(new ObjectPoolRecycleBin
                {
                    prefab = MakePieceTemplate(length),
                    instancesToPreallocate = (piecesNeeded / 3) + (2 * OriginCount),
                });
            }
        }

        private static GameObject MakePieceTemplate(int length) => Template.Create($"Piece{length}", root =>
        {
            root.Tag = "Player";
            root.AddComponent<Piece>().pieceData.length = length;
            var box = root.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.8f, 0.8f, length + 0.1f);
            box.Center = new Vector3(0, 0, (0.1f - length) / 2f);
            root.AddComponent<Rigidbody>().IsKinematic = true;
        });
    }
}

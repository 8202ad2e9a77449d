using System.Numerics;
using Brindleway.Gameplay.Board;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Pooling;
using Brindleway.Gameplay.Progress;
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Brindleway.Gameplay.Controller;

/// <summary>Lays the selected piece at the end of every origin's pattern on each swipe, and takes it back on the opposite one.</summary>
/// <remarks>
/// Listens to swipes while enabled and acts only while the level runs, so a finished or paused level keeps its score.
/// The patterns grow and shrink as one stack: a placement pushes one piece per origin and one history entry, an
/// undo pops them. A move is refused whole when a ray from any pattern's end meets something, or when the pool
/// cannot give a piece for every origin; a refused move, like a repeat of the last direction, changes nothing and is
/// answered by <see cref="refusal"/>. An undone piece leaves through its own motion when it has one. The first
/// origin stands at the world origin: every origin lays at its own position plus the first pattern's end.
/// </remarks>
public sealed class PlayerController : Behaviour
{
    public GameObject[] piecePrefab = [];

    public Transform[] origins = [];

    public UIPiecesController? UIPiecesController;

    public ProgressBar? progressBar;

    public ParticleSystem[] particles = [];

    /// <summary>Shows and sounds a refused move; none refuses silently.</summary>
    public RefusalFeedback? refusal;

    public List<SwipeDirection> directionHistory = [];

    public SwipeDirection currentDirection = SwipeDirection.None;

    public Vector3 moveVector;

    public Vector3 pieceRotation;

    public Origin? currentOrigin;

    public ParticleSystem? currentParticles;

    public bool hasParticles;

    public int currentPieceLength;

    public int selectedPieceIndex;

    private readonly RaycastHit[] _raycastHits = new RaycastHit[1];

    private Origin[] _origins = [];

    private int[] _pieceLengths = [];

    private GameObject?[] _spawned = [];

    private SwipeDetectedHandler? _swipeHandler;

    /// <summary>Places, undoes or ignores, by the direction against the last placement.</summary>
    public void HandleSwipe(SwipeDirection direction, Vector2 velocity)
    {
        // A stroke over an open dialog is the dialog's, not a move.
        if (LevelManager.Instance is not { IsLevelRunning: true } || DialogManager.Count > 0)
        {
            return;
        }

        var action = PatternRules.Classify(currentDirection, direction);
        if (action == SwipeAction.Undo)
        {
            UndoLastPiece();
            return;
        }

        bool placed = action == SwipeAction.Place && CanMove(direction) && Place(direction);

        // A repeat of the last direction and a blocked way are refused alike; diagonals mean nothing here.
        if (!placed && PatternRules.IsAxis(direction))
        {
            refusal?.Refuse(_origins, repeated: direction == currentDirection);
        }
    }

    /// <summary>Whether the selected piece fits in the direction at every origin.</summary>
    public bool CanMove(SwipeDirection direction)
    {
        if (!PlacementDirections.TryGet(direction, out var placement) || currentPieceLength <= 0)
        {
            return false;
        }

        moveVector = placement.MoveVector(currentPieceLength);
        foreach (var origin in _origins)
        {
            var end = origin.LastPatternObject.Transform.Position;
            if (Physics.Raycast(end, moveVector, _raycastHits, currentPieceLength) > 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Lays the selected piece at every origin; answers false, changing nothing, when the pool runs out.</summary>
    public bool PlacePiece(int dx, int dz, SwipeDirection direction)
    {
        if (currentOrigin is null || !PlacementDirections.TryGet(direction, out var placement))
        {
            return false;
        }

        int length = currentPieceLength;
        var anchor = currentOrigin.LastPatternObject.Transform.Position;
        var offset = new Vector3(anchor.X + (dx * length), anchor.Y, anchor.Z + (dz * length));
        var rotation = Rotation.Euler(0f, placement.PieceYaw, 0f);
        if (!SpawnAtEveryOrigin(piecePrefab[selectedPieceIndex], offset, rotation))
        {
            return false;
        }

        pieceRotation = new Vector3(pieceRotation.X, placement.PieceYaw, pieceRotation.Z);
        PlayParticles(placement);
        for (int i = 0; i < _origins.Length; i++)
        {
            var piece = _spawned[i]!;
            piece.Transform.SetParent(origins[i], worldPositionStays: true);
            _origins[i].patternObjects.Add(piece);
            _spawned[i] = null;
        }

        directionHistory.Add(direction);
        currentDirection = directionHistory[^1];
        var level = LevelManager.Instance?.Level;
        level?.AddScore(length);
        ShowProgress(rising: true);
        CycleSelectedPiece(true);
        return true;
    }

    /// <summary>Takes the last placement back from every origin and selects again the piece it laid.</summary>
    public void UndoLastPiece()
    {
        if (currentOrigin is null || currentOrigin.patternObjects.Count <= 1)
        {
            return;
        }

        foreach (var origin in _origins)
        {
            var last = origin.patternObjects.Count - 1;
            Remove(origin.patternObjects[last]);
            origin.patternObjects.RemoveAt(last);
        }

        directionHistory.RemoveAt(directionHistory.Count - 1);
        currentDirection = directionHistory[^1];
        CycleSelectedPiece(false);
        LevelManager.Instance?.Level?.AddScore(-currentPieceLength);
        ShowProgress(rising: false);
    }

    public void CycleSelectedPiece(bool next)
    {
        if (piecePrefab.Length == 0)
        {
            return;
        }

        if (next)
        {
            selectedPieceIndex = selectedPieceIndex + 1 < piecePrefab.Length ? selectedPieceIndex + 1 : 0;
        }
        else
        {
            selectedPieceIndex = selectedPieceIndex > 0 ? selectedPieceIndex - 1 : piecePrefab.Length - 1;
        }

        UIPiecesController?.SetHighlight(selectedPieceIndex);
        currentPieceLength = _pieceLengths[selectedPieceIndex];
    }

    /// <summary>Keeps one piece template per integer variable of the current level and shows their lengths.</summary>
    public void SetupPieces()
    {
        int count = LevelManager.Instance?.Level?.Variables.IntVariables.Length ?? 0;
        if (piecePrefab.Length < count)
        {
            Log.Error($"PlayerController has {piecePrefab.Length} piece templates but the level uses {count} pieces.");
            count = piecePrefab.Length;
        }

        Array.Resize(ref piecePrefab, count);
        _pieceLengths = new int[count];
        for (int i = 0; i < count; i++)
        {
            _pieceLengths[i] = piecePrefab[i].GetComponent<Piece>()?.Length ?? 0;
        }

        if (UIPiecesController is not null)
        {
            UIPiecesController.pieceLength = (int[])_pieceLengths.Clone();
            UIPiecesController.SetTextLabels();
        }

        selectedPieceIndex = count == 0 ? 0 : Math.Min(selectedPieceIndex, count - 1);
        currentPieceLength = count == 0 ? 0 : _pieceLengths[selectedPieceIndex];
    }

    protected override void OnEnable()
    {
        _swipeHandler ??= HandleSwipe;
        SwipeManager.OnSwipeDetected += _swipeHandler;
    }

    protected override void OnDisable()
    {
        if (_swipeHandler is not null)
        {
            SwipeManager.OnSwipeDetected -= _swipeHandler;
        }
    }

    protected override void Start()
    {
        _origins = new Origin[origins.Length];
        for (int i = 0; i < origins.Length; i++)
        {
            _origins[i] = origins[i].GetComponent<Origin>()
                ?? throw new InvalidOperationException($"Origin {origins[i].Name} has no Origin component.");
        }

        _spawned = new GameObject?[origins.Length];
        currentOrigin = _origins.Length > 0 ? _origins[0] : null;
        directionHistory.Add(SwipeDirection.None);
        SetupPieces();
        hasParticles = particles.Length > 0;
        if (hasParticles && particles.Length < 3)
        {
            Log.Warning($"PlayerController needs three particle systems to play them; it has {particles.Length}.");
            hasParticles = false;
        }
    }

    /// <summary>Takes one piece per origin, or none at all: on a shortfall the pieces taken go back to the pool.</summary>
    private bool SpawnAtEveryOrigin(GameObject template, Vector3 offset, Quaternion rotation)
    {
        for (int i = 0; i < origins.Length; i++)
        {
            var piece = ObjectPool.spawn(template, origins[i].Position + offset, rotation);
            if (piece is null)
            {
                for (int taken = 0; taken < i; taken++)
                {
                    ObjectPool.despawn(_spawned[taken]);
                    _spawned[taken] = null;
                }

                return false;
            }

            _spawned[i] = piece;
        }

        return true;
    }

    private bool Place(SwipeDirection direction)
    {
        var step = PatternRules.StepOf(direction);
        return PlacePiece(step.X, step.Z, direction);
    }

    /// <summary>Lets a piece draw itself back before the pool has it; one without that motion goes back at once.</summary>
    private static void Remove(GameObject piece)
    {
        if (piece.GetComponent<PieceMotion>() is { } motion)
        {
            motion.Leave();
        }
        else
        {
            ObjectPool.despawn(piece);
        }
    }

    private void PlayParticles(PlacementDirection placement)
    {
        if (!hasParticles)
        {
            return;
        }

        currentParticles = particles[0].IsPlaying ? particles[1] : particles[2];
        currentParticles.Transform.LocalRotation = Rotation.Euler(placement.ParticleRotation);
        currentParticles.Play();
    }

    private void ShowProgress(bool rising)
    {
        var level = LevelManager.Instance?.Level;
        if (progressBar is null || level is null)
        {
            return;
        }

        progressBar.TargetValue = level.Score;
        if (rising)
        {
            progressBar.AnimateUp();
        }
        else
        {
            progressBar.AnimateDown();
        }
    }
}

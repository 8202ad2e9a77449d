using System.Numerics;
using Brindleway.Gameplay.Pooling;
using Engine.Core;
using Engine.Physics;
using Engine.Time;

namespace Brindleway.Gameplay.Pieces;

/// <summary>Grows a laid piece's body out of the pattern's end, and draws an undone one back in before it returns to the pool.</summary>
/// <remarks>
/// Only the body moves: the piece's own transform and collider stay where play put them, so the next move never
/// waits for the motion. A leaving piece switches its colliders off at once, so the next ray cast sees the cells it
/// freed, and the pool has it back when the motion ends. Runs in game time, so it holds still while the level is paused.
/// </remarks>
public sealed class PieceMotion : Behaviour
{
    public const float LaySeconds = 0.14f;

    public const float UndoSeconds = 0.12f;

    /// <summary>The share of its length a body starts from, so a new piece already shows where it goes.</summary>
    public const float StartScale = 0.15f;

    public Transform? body;

    private Collider[] _colliders = [];

    private float _elapsed;

    private bool _laid;

    public bool IsLeaving { get; private set; }

    /// <summary>Shrinks the body away, then hands the piece back to the pool.</summary>
    public void Leave()
    {
        IsLeaving = true;
        _elapsed = 0f;
        foreach (var collider in _colliders)
        {
            collider.Enabled = false;
        }
    }

    protected override void Awake() => _colliders = GetComponents<Collider>();

    protected override void OnEnable()
    {
        IsLeaving = false;
        _laid = false;
        _elapsed = 0f;
        foreach (var collider in _colliders)
        {
            collider.Enabled = true;
        }

        Stretch(StartScale);
    }

    protected override void Update()
    {
        if (_laid && !IsLeaving)
        {
            return;
        }

        _elapsed += GameTime.DeltaTime;
        if (IsLeaving)
        {
            float t = Math.Min(_elapsed / UndoSeconds, 1f);
            Stretch(1f - (t * t));
            if (t >= 1f)
            {
                ObjectPool.despawn(GameObject);
            }

            return;
        }

        float lay = Math.Min(_elapsed / LaySeconds, 1f);
        float eased = 1f - ((1f - lay) * (1f - lay) * (1f - lay));
        Stretch(StartScale + ((1f - StartScale) * eased));
        _laid = lay >= 1f;
    }

    private void Stretch(float share)
    {
        if (body.IsAlive())
        {
            body.LocalScale = new Vector3(1f, 1f, share);
        }
    }
}

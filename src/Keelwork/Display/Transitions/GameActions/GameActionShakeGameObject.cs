using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;
using Engine.Time;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Shakes the target's local position at random within a range, fading the shake out after a while.</summary>
/// <remarks>
/// Each frame the offset on each axis is uniform in ±range, full strength until the decay start and then shrinking
/// linearly to nothing at the end; the target returns to where it was. The shake runs in game time on the owner.
/// </remarks>
public sealed class GameActionShakeGameObject : GameActionTarget
{
    [SerializeField]
    private float _duration = 0.5f;

    [SerializeField]
    private Vector3 _range = new(0.1f, 0.1f, 0.1f);

    [SerializeField]
    private float _decayStart = 0.25f;

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    public Vector3 Range
    {
        get => _range;
        set => _range = value;
    }

    public float DecayStart
    {
        get => _decayStart;
        set => _decayStart = value;
    }

    /// <summary>How strongly the shake moves after <paramref name="elapsed"/> seconds, from 1 down to 0.</summary>
    public static float Strength(float elapsed, float duration, float decayStart)
    {
        if (elapsed >= duration)
        {
            return 0f;
        }

        if (elapsed <= decayStart)
        {
            return 1f;
        }

        return 1f - ((elapsed - decayStart) / (duration - decayStart));
    }

    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (target.IsAlive() && Owner.IsAlive())
        {
            Owner.StartRoutine(Shake(target.Transform));
        }
    }

    private IEnumerator Shake(Transform transform)
    {
        var rest = transform.LocalPosition;
        float elapsed = 0f;
        while (elapsed < _duration && transform.IsAlive())
        {
            float strength = Strength(elapsed, _duration, _decayStart);
            var offset = new Vector3(
                RandomNumbers.Range(-_range.X, _range.X),
                RandomNumbers.Range(-_range.Y, _range.Y),
                RandomNumbers.Range(-_range.Z, _range.Z));
            transform.LocalPosition = rest + (offset * strength);
            yield return null;
            elapsed += GameTime.DeltaTime;
        }

        if (transform.IsAlive())
        {
            transform.LocalPosition = rest;
        }
    }
}

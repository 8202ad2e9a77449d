using System.Numerics;

namespace Engine.Mathematics;

/// <summary>
/// The random numbers of one engine context: a small xoshiro128** generator, so a seed gives the same
/// sequence on every platform and runtime version.
/// </summary>
/// <remarks>A new source is seeded from system entropy; hosts and tests call <see cref="Seed"/> for a repeatable run.</remarks>
public sealed class RandomSource
{
    private uint _s0, _s1, _s2, _s3;

    public RandomSource()
        : this(System.Random.Shared.Next())
    {
    }

    public RandomSource(int seed) => Seed(seed);

    /// <summary>Restarts the sequence; the same seed always gives the same numbers.</summary>
    public void Seed(int seed)
    {
        // SplitMix32 spreads the seed over the state, which must never be all zero.
        var mix = (uint)seed;
        _s0 = SplitMix(ref mix);
        _s1 = SplitMix(ref mix);
        _s2 = SplitMix(ref mix);
        _s3 = SplitMix(ref mix);
        if ((_s0 | _s1 | _s2 | _s3) == 0)
        {
            _s0 = 1;
        }
    }

    /// <summary>A number in [0, 1], both ends included.</summary>
    public float Value => (float)(NextUInt() / (double)uint.MaxValue);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/> when <paramref name="max"/> ≤ <paramref name="min"/>.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        return (int)(min + (long)NextBelow((uint)((long)max - min)));
    }

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => MathUtil.Clamp(min + ((max - min) * Value), MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>A point inside or on the unit circle, uniformly spread over its area.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            float radius = MathF.Sqrt(Value);
            float angle = Value * 2f * MathF.PI;
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    private uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    // Lemire's multiply-and-reject: unbiased for every bound, rarely rejects.
    private uint NextBelow(uint bound)
    {
        ulong product = (ulong)NextUInt() * bound;
        var low = (uint)product;
        if (low < bound)
        {
            uint threshold = (0u - bound) % bound;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * bound;
                low = (uint)product;
            }
        }

        return (uint)(product >> 32);
    }

    private static uint SplitMix(ref uint state)
    {
        uint z = state += 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}

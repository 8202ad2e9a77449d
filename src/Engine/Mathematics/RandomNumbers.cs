/*
 * Forwards to the current context's RandomSource, so its callers share one sequence and each draw
 * shifts later results.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Mathematics;

/// <summary>The current context's <see cref="RandomSource"/>.</summary>
public static class RandomNumbers
{
    private static RandomSource Source => EngineContext.Current.Service<RandomSource>();

    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    public static void Seed(int seed) => Source.Seed(seed);

    /// <summary>
    /// Excludes max, unlike the float overload, which can return it.
    /// </summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);
}

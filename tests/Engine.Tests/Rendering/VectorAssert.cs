/*
 * Fails the running test when two vectors lie further apart than a tolerance in straight-line
 * distance, so small errors in several components add up, and a gap equal to the tolerance passes.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected} but got {actual}.");
        }
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f)
    {
        if (Vector2.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected} but got {actual}.");
        }
    }
}

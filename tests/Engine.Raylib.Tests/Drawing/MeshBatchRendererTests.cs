/*
 * Compares MeshBatchRenderer.WorldBounds with a box worked out the long way, by moving each of the
 * eight corners and keeping the extremes. The cases cover no rotation, a quarter turn with uneven
 * scale, a mixed rotation and a mirrored axis.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Raylib.Drawing;

namespace Engine.Raylib.Tests.Drawing;

public class MeshBatchRendererTests
{
    /// <summary>The culling box must be the box around all eight moved corners: tighter culls meshes in view, looser wastes draws.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(90f, 0f, 0f, 1f, 2f, 3f)]
    [InlineData(30f, 45f, 10f, 2f, 0.5f, 1f)]
    [InlineData(0f, 180f, 0f, -1f, 1f, 1f)]
    public void World_bounds_hold_exactly_the_moved_corners(float pitch, float yaw, float roll, float scaleX, float scaleY, float scaleZ)
    {
        var local = new Bounds(new Vector3(0.5f, -1f, 2f), new Vector3(1f, 0.25f, 3f));
        var rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);
        // System.Numerics multiplies row vectors, so the leftmost matrix acts first: scale, then
        // rotation, then translation.
        Matrix4x4 world = Matrix4x4.CreateScale(scaleX, scaleY, scaleZ) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(4f, -2f, 7f);

        var bounds = MeshBatchRenderer.WorldBounds(local, world);

        // Starting from the opposite extremes lets the first corner replace both.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of the number choose the sides: corner 5, binary 101, takes the high side
            // in x and z and the low side in y.
            var point = local.Center + (local.Extents * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f));
            Vector3 moved = Vector3.Transform(point, world);
            min = Vector3.Min(min, moved);
            max = Vector3.Max(max, moved);
        }

        Assert.True(Vector3.Distance(min, bounds.Min) < 1e-4f && Vector3.Distance(max, bounds.Max) < 1e-4f, $"{bounds.Min}..{bounds.Max} against {min}..{max}");
    }
}

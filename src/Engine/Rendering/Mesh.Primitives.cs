using System.Numerics;

namespace Engine.Rendering;

/// <remarks>
/// <para>
/// The quad is one unit square in the xy plane, centred on the origin and facing -z (towards a camera that looks
/// along +z): vertex 0 bottom-left, 1 top-right, 2 bottom-right, 3 top-left, with texture coordinates from (0, 0)
/// at the bottom-left to (1, 1).
/// </para>
/// <para>
/// The cube is a unit cube centred on the origin, 4 vertices per face so every face has its own texture
/// coordinates and normal. Seen from outside with the face upright (top face: its far edge, +z, up; bottom face:
/// its near edge, -z, up), each face's vertices are, as upper-left, upper-right, lower-left, lower-right:
/// front (-z) 2, 3, 0, 1; top (+y) 4, 5, 8, 9; back (+z) 6, 7, 10, 11; bottom (-y) 15, 13, 12, 14;
/// left (-x) 19, 17, 16, 18; right (+x) 23, 21, 20, 22. Each face shows its whole texture, (0, 1) at the upper-left.
/// </para>
/// </remarks>
public sealed partial class Mesh
{
    private const float H = 0.5f;

    // Upper-left, upper-right, lower-left and lower-right vertex indices of each face, front, top, back, bottom, left, right.
    private static readonly int[][] s_cubeFaces =
    [
        [2, 3, 0, 1],
        [4, 5, 8, 9],
        [6, 7, 10, 11],
        [15, 13, 12, 14],
        [19, 17, 16, 18],
        [23, 21, 20, 22],
    ];

    // Each face's outward normal, its "right" and its "up" as seen from outside.
    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] s_faceAxes =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
    ];

    public static Mesh CreateQuad()
    {
        var mesh = new Mesh { Name = "Quad" };
        mesh.Vertices = [new(-H, -H, 0f), new(H, H, 0f), new(H, -H, 0f), new(-H, H, 0f)];
        mesh.Uv = [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)];
        mesh.Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        mesh.Triangles = [0, 3, 1, 1, 2, 0];
        return mesh;
    }

    public static Mesh CreateCube()
    {
        var vertices = new Vector3[24];
        var uv = new Vector2[24];
        var normals = new Vector3[24];
        var triangles = new int[36];
        for (int face = 0; face < s_cubeFaces.Length; face++)
        {
            var (normal, right, up) = s_faceAxes[face];
            int[] corners = s_cubeFaces[face];
            int upperLeft = corners[0], upperRight = corners[1], lowerLeft = corners[2], lowerRight = corners[3];
            Vector3 centre = normal * H;
            vertices[upperLeft] = centre + ((up - right) * H);
            vertices[upperRight] = centre + ((up + right) * H);
            vertices[lowerLeft] = centre - ((up + right) * H);
            vertices[lowerRight] = centre + ((right - up) * H);
            uv[upperLeft] = new Vector2(0f, 1f);
            uv[upperRight] = new Vector2(1f, 1f);
            uv[lowerLeft] = new Vector2(0f, 0f);
            uv[lowerRight] = new Vector2(1f, 0f);
            foreach (int corner in corners)
            {
                normals[corner] = normal;
            }

            // Clockwise from outside: upper-left, upper-right, lower-right, then upper-left, lower-right, lower-left.
            int t = face * 6;
            triangles[t] = upperLeft;
            triangles[t + 1] = upperRight;
            triangles[t + 2] = lowerRight;
            triangles[t + 3] = upperLeft;
            triangles[t + 4] = lowerRight;
            triangles[t + 5] = lowerLeft;
        }

        var mesh = new Mesh { Name = "Cube" };
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Normals = normals;
        mesh.Triangles = triangles;
        return mesh;
    }
}

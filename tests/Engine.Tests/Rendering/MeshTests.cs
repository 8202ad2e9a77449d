/*
 * Pins down the geometry and the editing rules of Mesh. The built-in cube and quad are checked for
 * vertex numbering, winding, normals, UVs and bounds. Empty or altered meshes then show what
 * assigning vertices, triangles, UVs and normals does. Each test makes its own mesh, and those
 * that expect a message create a HeadlessHost first, then read its log after the assignment.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshTests
{
    // Front, top, back, bottom, left, right: upper-left, upper-right, lower-left, lower-right as seen from outside,
    // with the face's outward normal and its up.
    public static TheoryData<int[], Vector3, Vector3> CubeFaces => new()
    {
        { [2, 3, 0, 1], -Vector3.UnitZ, Vector3.UnitY },
        { [4, 5, 8, 9], Vector3.UnitY, Vector3.UnitZ },
        { [6, 7, 10, 11], Vector3.UnitZ, Vector3.UnitY },
        { [15, 13, 12, 14], -Vector3.UnitY, -Vector3.UnitZ },
        { [19, 17, 16, 18], -Vector3.UnitX, Vector3.UnitY },
        { [23, 21, 20, 22], Vector3.UnitX, Vector3.UnitY },
    };

    /// <summary>
    /// Runs once per face. A change to the cube's vertex order fails here even when the shape still
    /// looks the same, because the corners are addressed by number.
    /// </summary>
    [Theory]
    [MemberData(nameof(CubeFaces))]
    public void Cube_faces_keep_their_documented_vertex_numbers_upright_from_outside(int[] corners, Vector3 normal, Vector3 up)
    {
        Mesh cube = Mesh.CreateCube();
        Vector3[] v = cube.Vertices;
        // This order of the cross product gives the viewer's right: for the front face, -Z cross
        // +Y is +X. Swapping the operands would mirror each expected edge.
        Vector3 right = Vector3.Cross(normal, up);
        int upperLeft = corners[0], upperRight = corners[1], lowerLeft = corners[2], lowerRight = corners[3];

        // The mean of four corners is the face centre, which lies half a unit from the origin
        // along the normal.
        VectorAssert.Near(normal * 0.5f, (v[upperLeft] + v[upperRight] + v[lowerLeft] + v[lowerRight]) / 4f);
        VectorAssert.Near(right, v[upperRight] - v[upperLeft]);
        VectorAssert.Near(up, v[upperLeft] - v[lowerLeft]);
        VectorAssert.Near(right, v[lowerRight] - v[lowerLeft]);
        // Two opposite corners fix the UV orientation: u grows to the right and v grows upward.
        VectorAssert.Near(new Vector2(0f, 1f), cube.Uv[upperLeft]);
        VectorAssert.Near(new Vector2(1f, 0f), cube.Uv[lowerRight]);
        Assert.All(corners, corner => VectorAssert.Near(normal, cube.Normals[corner]));
    }

    [Theory]
    [InlineData("cube")]
    [InlineData("quad")]
    public void Built_in_triangles_wind_clockwise_from_outside(string kind)
    {
        Mesh mesh = kind == "cube" ? Mesh.CreateCube() : Mesh.CreateQuad();
        ReadOnlySpan<Vector3> vertices = mesh.VertexData;
        ReadOnlySpan<int> triangles = mesh.TriangleData;

        // Six faces of two triangles with three indices each make 36; a quad has one such face, so
        // 6.
        Assert.Equal(kind == "cube" ? 36 : 6, triangles.Length);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            // The stored normal serves as the outward reference. Swapping two indices of a
            // triangle would turn the computed normal round and fail the comparison.
            Vector3 outward = mesh.NormalData[triangles[i]];
            Vector3 wound = Mesh.FaceNormal(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            VectorAssert.Near(outward, wound);
        }
    }

    [Fact]
    public void Cube_has_24_vertices_in_a_unit_box()
    {
        Mesh cube = Mesh.CreateCube();

        Assert.Equal(24, cube.VertexCount);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(0.5f)), cube.Bounds);
        // A box has only 8 corner positions, each shared by three faces. Reaching 24 distinct
        // pairs needs a different normal for each face at a corner.
        Assert.Equal(24, cube.Vertices.Zip(cube.Normals).Distinct().Count());
    }

    [Fact]
    public void Quad_has_its_corners_in_the_documented_order_facing_minus_z()
    {
        Mesh quad = Mesh.CreateQuad();

        // The order is lower-left, upper-right, lower-right, upper-left, so it does not run round
        // the outline. Triangle lists and UVs written for the quad depend on it.
        Assert.Equal([new(-0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f)], quad.Vertices);
        Assert.Equal([new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)], quad.Uv);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(0.5f, 0.5f, 0f)), quad.Bounds);
    }

    [Fact]
    public void Setting_vertices_recalculates_bounds_and_bumps_the_version()
    {
        var mesh = new Mesh();
        int before = mesh.Version;

        // Minimum and maximum are taken per component: x spans -1 to 1, y 0 to 2 and z 3 to 5,
        // though no single vertex holds all the minima.
        mesh.Vertices = [new(1f, 2f, 3f), new(-1f, 0f, 5f)];

        Assert.Equal(Bounds.FromMinMax(new Vector3(-1f, 0f, 3f), new Vector3(1f, 2f, 5f)), mesh.Bounds);
        Assert.True(mesh.Version > before);
    }

    [Fact]
    public void Arrays_are_copies_so_a_shared_mesh_changes_only_when_assigned()
    {
        Mesh quad = Mesh.CreateQuad();
        Vector2[] uv = quad.Uv;
        uv[0] = new Vector2(0.5f, 0.5f);

        Assert.Equal(Vector2.Zero, quad.Uv[0]);

        // Assigning copies the array in, so the write to uv[0] that follows must not reach the
        // mesh either.
        quad.Uv = uv;
        uv[0] = Vector2.One;

        Assert.Equal(new Vector2(0.5f, 0.5f), quad.Uv[0]);
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 4 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void Triangles_that_are_not_whole_or_point_past_the_vertices_are_refused_with_an_error(int[] triangles)
    {
        var host = new HeadlessHost();
        Mesh quad = Mesh.CreateQuad();

        // The cases are a count that is not a multiple of three, index 4 where the last vertex is
        // 3, and a negative index.
        quad.Triangles = triangles;

        // A refused assignment leaves the previous list whole.
        Assert.Equal([0, 3, 1, 1, 2, 0], quad.Triangles);
        Assert.True(host.HasLogged(LogType.Error, "triangle list"));
    }

    [Fact]
    public void Fewer_vertices_drop_triangles_that_would_point_past_them()
    {
        var host = new HeadlessHost();
        Mesh quad = Mesh.CreateQuad();

        // Of the triangles 0-3-1 and 1-2-0 only the first uses the lost vertex 3, yet the whole
        // list is emptied.
        quad.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

        Assert.Empty(quad.Triangles);
        Assert.True(host.HasLogged(LogType.Warning, "were removed"));
    }

    [Fact]
    public void Recalculated_normals_follow_the_winding()
    {
        Mesh quad = Mesh.CreateQuad();
        // Clearing the normals first means the old ones cannot satisfy the check.
        quad.Normals = [];

        quad.RecalculateNormals();

        Assert.All(quad.Normals, normal => VectorAssert.Near(-Vector3.UnitZ, normal));
    }
}

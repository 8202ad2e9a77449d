using System.Numerics;
using Engine.Core;
using Raylib_cs;
using EngineMesh = Engine.Rendering.Mesh;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>The GPU copy of each engine mesh, uploaded on first draw and again when its version changes; freed when the mesh is destroyed.</summary>
/// <remarks>
/// Meshes go up as separate triangles (three vertices each), so a mesh without normals still shades flat by its own
/// face normals. Engine meshes wind their front faces clockwise; the triangles are reversed here to the
/// counter-clockwise fronts GL culls by, and texture rows flipped (engine v runs up, image rows run down).
/// </remarks>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, Entry> _entries = [];
    private readonly List<EngineMesh> _gone = [];

    public int Count => _entries.Count;

    /// <summary>The uploaded mesh, or false for an empty one; <paramref name="opaque"/> when none of its vertex colours lets anything through.</summary>
    public bool TryGet(EngineMesh mesh, out Mesh uploaded, out bool opaque)
    {
        if (!_entries.TryGetValue(mesh, out var entry) || entry.Version != mesh.Version)
        {
            if (entry.Mesh.VertexCount > 0)
            {
                Rl.UnloadMesh(entry.Mesh);
            }

            entry = new Entry(Upload(mesh), mesh.Version, IsOpaque(mesh.ColorData));
            _entries[mesh] = entry;
        }

        uploaded = entry.Mesh;
        opaque = entry.Opaque;
        return uploaded.VertexCount > 0;
    }

    /// <summary>Frees the GPU copies of meshes that were destroyed.</summary>
    public void ReleaseDestroyed()
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (!mesh.IsAlive())
            {
                _gone.Add(mesh);
                if (entry.Mesh.VertexCount > 0)
                {
                    Rl.UnloadMesh(entry.Mesh);
                }
            }
        }

        foreach (var mesh in _gone)
        {
            _entries.Remove(mesh);
        }

        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            if (entry.Mesh.VertexCount > 0)
            {
                Rl.UnloadMesh(entry.Mesh);
            }
        }

        _entries.Clear();
    }

    private static Mesh Upload(EngineMesh source)
    {
        var vertices = source.VertexData;
        var triangles = source.TriangleData;
        var normals = source.NormalData.Length == vertices.Length ? source.NormalData : default;
        var uv = source.UvData.Length == vertices.Length ? source.UvData : default;
        var colors = source.ColorData.Length == vertices.Length ? source.ColorData : default;
        int count = triangles.Length;
        var mesh = new Mesh { VertexCount = count, TriangleCount = count / 3 };
        if (count == 0)
        {
            return mesh;
        }

        mesh.Vertices = (float*)Rl.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Normals = (float*)Rl.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Rl.MemAlloc((uint)(count * 2 * sizeof(float)));
        if (!colors.IsEmpty)
        {
            mesh.Colors = (byte*)Rl.MemAlloc((uint)(count * 4));
        }

        for (int t = 0; t < count; t += 3)
        {
            // a, c, b: clockwise engine fronts become counter-clockwise.
            int a = triangles[t], b = triangles[t + 2], c = triangles[t + 1];
            Vector3 face = EngineMesh.FaceNormal(vertices[a], vertices[c], vertices[b]);
            Write(mesh, t, a, vertices, normals, uv, colors, face);
            Write(mesh, t + 1, b, vertices, normals, uv, colors, face);
            Write(mesh, t + 2, c, vertices, normals, uv, colors, face);
        }

        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void Write(
        Mesh mesh,
        int at,
        int index,
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector2> uv,
        ReadOnlySpan<Mathematics.Color> colors,
        Vector3 faceNormal)
    {
        Vector3 position = vertices[index];
        Vector3 normal = normals.IsEmpty ? faceNormal : normals[index];
        mesh.Vertices[(at * 3) + 0] = position.X;
        mesh.Vertices[(at * 3) + 1] = position.Y;
        mesh.Vertices[(at * 3) + 2] = position.Z;
        mesh.Normals[(at * 3) + 0] = normal.X;
        mesh.Normals[(at * 3) + 1] = normal.Y;
        mesh.Normals[(at * 3) + 2] = normal.Z;
        Vector2 texture = uv.IsEmpty ? Vector2.Zero : uv[index];
        mesh.TexCoords[(at * 2) + 0] = texture.X;
        mesh.TexCoords[(at * 2) + 1] = 1f - texture.Y;
        if (!colors.IsEmpty)
        {
            var color = ColorBytes.From(colors[index]);
            mesh.Colors[(at * 4) + 0] = color.R;
            mesh.Colors[(at * 4) + 1] = color.G;
            mesh.Colors[(at * 4) + 2] = color.B;
            mesh.Colors[(at * 4) + 3] = color.A;
        }
    }

    private static bool IsOpaque(ReadOnlySpan<Mathematics.Color> colors)
    {
        foreach (var color in colors)
        {
            if (color.A < 1f)
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Entry(Mesh Mesh, int Version, bool Opaque);
}

using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Triangles over vertices with optional colours, texture coordinates and normals. Front faces wind clockwise
/// when seen from outside, as suits the engine's left-handed axes.
/// </summary>
/// <remarks>
/// The array properties hand out and take copies, as a mesh shared by several filters must not change behind
/// their backs; the backend reads the spans instead and watches <see cref="Version"/>. Setting
/// <see cref="Vertices"/> recalculates <see cref="Bounds"/>.
/// </remarks>
public sealed partial class Mesh : NamedObject
{
    private Vector3[] _vertices = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private Vector3[] _normals = [];
    private int[] _triangles = [];

    public Mesh()
    {
    }

    /// <summary>A copy of <paramref name="other"/> with its own arrays.</summary>
    public Mesh(Mesh other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        _vertices = (Vector3[])other._vertices.Clone();
        _colors = (Color[])other._colors.Clone();
        _uv = (Vector2[])other._uv.Clone();
        _normals = (Vector3[])other._normals.Clone();
        _triangles = (int[])other._triangles.Clone();
        Bounds = other.Bounds;
    }

    /// <summary>Grows by one at every change, so the backend knows when to upload the mesh again.</summary>
    public int Version { get; private set; }

    public int VertexCount => _vertices.Length;

    public Bounds Bounds { get; set; }

    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set
        {
            _vertices = Copy(value);
            if (!AreValidTriangles(_triangles))
            {
                Log.Warning($"Mesh '{Name}': the triangles pointed past the new {_vertices.Length} vertices and were removed.");
                _triangles = [];
            }

            RecalculateBounds();
            Changed();
        }
    }

    /// <summary>One colour per vertex, or none; the backend ignores colours whose count differs from the vertex count.</summary>
    public Color[] Colors
    {
        get => (Color[])_colors.Clone();
        set
        {
            _colors = Copy(value);
            Changed();
        }
    }

    /// <summary>One texture coordinate per vertex, or none; (0, 0) is the texture's bottom-left corner.</summary>
    public Vector2[] Uv
    {
        get => (Vector2[])_uv.Clone();
        set
        {
            _uv = Copy(value);
            Changed();
        }
    }

    /// <summary>One unit normal per vertex, or none (the backend then shades each triangle by its own normal).</summary>
    public Vector3[] Normals
    {
        get => (Vector3[])_normals.Clone();
        set
        {
            _normals = Copy(value);
            Changed();
        }
    }

    /// <summary>Vertex indices, three per triangle; set the vertices first, as a list that is not whole triangles of existing vertices is refused with a logged error.</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            int[] triangles = Copy(value);
            if (!AreValidTriangles(triangles))
            {
                Log.Error($"Mesh '{Name}': the triangle list must hold whole triangles of indices below the vertex count {_vertices.Length}; it was not changed.");
                return;
            }

            _triangles = triangles;
            Changed();
        }
    }

    public ReadOnlySpan<Vector3> VertexData => _vertices;

    public ReadOnlySpan<Color> ColorData => _colors;

    public ReadOnlySpan<Vector2> UvData => _uv;

    public ReadOnlySpan<Vector3> NormalData => _normals;

    public ReadOnlySpan<int> TriangleData => _triangles;

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            Bounds = default;
            return;
        }

        Vector3 min = _vertices[0];
        Vector3 max = _vertices[0];
        foreach (var vertex in _vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Sets each vertex normal to the normalised sum of the normals of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            Vector3 face = FaceNormal(_vertices[a], _vertices[b], _vertices[c]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.Zero;
        }

        _normals = normals;
        Changed();
    }

    /// <summary>The outward unit normal of a triangle wound clockwise as seen from outside.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 cross = Vector3.Cross(b - a, c - a);
        return cross.LengthSquared() > 0f ? Vector3.Normalize(cross) : Vector3.Zero;
    }

    private bool AreValidTriangles(int[] triangles)
    {
        if (triangles.Length % 3 != 0)
        {
            return false;
        }

        foreach (int index in triangles)
        {
            if (index < 0 || index >= _vertices.Length)
            {
                return false;
            }
        }

        return true;
    }

    private static T[] Copy<T>(T[]? source) => source is null ? [] : (T[])source.Clone();

    private void Changed() => Version++;
}

using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Brindleway.Art;

/// <summary>Meshes made in code: boxes, many boxes in one mesh, and their renderers.</summary>
public static class Shapes
{
    public const string UnlitShader = "Unlit/Texture";

    /// <summary>An axis-aligned box from <paramref name="min"/> to <paramref name="max"/>, in local space.</summary>
    public static Mesh Box(string name, Vector3 min, Vector3 max) => Boxes(name, [(min, max)]);

    /// <summary>Several boxes in one mesh, so a board's tiles draw in one call.</summary>
    public static Mesh Boxes(string name, IReadOnlyList<(Vector3 Min, Vector3 Max)> boxes)
    {
        var unit = Mesh.CreateCube();
        var unitVertices = unit.Vertices;
        var unitTriangles = unit.Triangles;
        var vertices = new Vector3[unitVertices.Length * boxes.Count];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var triangles = new int[unitTriangles.Length * boxes.Count];
        for (int b = 0; b < boxes.Count; b++)
        {
            var (min, max) = boxes[b];
            var centre = (min + max) / 2f;
            var size = max - min;
            int vertexBase = b * unitVertices.Length;
            for (int i = 0; i < unitVertices.Length; i++)
            {
                vertices[vertexBase + i] = centre + (unitVertices[i] * size);
                normals[vertexBase + i] = unit.Normals[i];
                uv[vertexBase + i] = unit.Uv[i];
            }

            for (int i = 0; i < unitTriangles.Length; i++)
            {
                triangles[(b * unitTriangles.Length) + i] = vertexBase + unitTriangles[i];
            }
        }

        var mesh = new Mesh { Name = name, Vertices = vertices, Normals = normals, Uv = uv, Triangles = triangles };
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Adds a mesh to <paramref name="owner"/> in one colour; unlit when it should glow rather than take the light.</summary>
    public static MeshRenderer Show(GameObject owner, Mesh mesh, Color colour, bool unlit = false)
    {
        owner.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = owner.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = unlit ? new Material(UnlitShader) { Color = colour } : new Material { Color = colour };
        return renderer;
    }
}

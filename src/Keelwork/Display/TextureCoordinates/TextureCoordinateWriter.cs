using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Keelwork.Display.TextureCoordinates;

/// <summary>Takes the own mesh instance of an object's filter and checks it has the vertex count a mapping assumes.</summary>
internal static class TextureCoordinateWriter
{
    /// <summary>The object's own mesh and a copy of its coordinates, or nothing (with a logged error) when the layout does not fit.</summary>
    public static (Mesh Mesh, Vector2[] Uvs)? TakeMesh(Component owner, int expectedVertexCount)
    {
        var mesh = owner.GetComponent<MeshFilter>()?.Mesh;
        if (mesh is null)
        {
            Log.Error($"{owner.GameObject.Name}: {owner.GetType().Name} needs a mesh filter with a mesh on the same object; the texture coordinates were not set.");
            return null;
        }

        if (mesh.VertexCount != expectedVertexCount)
        {
            Log.Error($"{owner.GameObject.Name}: {owner.GetType().Name} maps a mesh of {expectedVertexCount} vertices, but '{mesh.Name}' has {mesh.VertexCount}; the texture coordinates were not set.");
            return null;
        }

        var uvs = mesh.Uv;
        return (mesh, uvs.Length == expectedVertexCount ? uvs : new Vector2[expectedVertexCount]);
    }
}

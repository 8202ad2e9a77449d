using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh to draw, if the object has a filter with one.</summary>
    public Mesh? Mesh => GetComponent<MeshFilter>()?.SharedMesh;

    /// <summary>The mesh's bounds in world space; an empty box at the object's position when there is no mesh.</summary>
    public override Bounds Bounds => Mesh is { } mesh ? LocalToWorld(mesh.Bounds) : new Bounds(Transform.Position, default);
}

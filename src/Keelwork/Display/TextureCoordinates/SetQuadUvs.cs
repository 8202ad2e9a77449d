using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Keelwork.Display.TextureCoordinates;

/// <summary>Shows one region of a texture on the engine's built-in quad, rising from the region's y.</summary>
/// <remarks>Works on the object's own mesh instance, taken on creation, so other objects sharing the mesh keep theirs.</remarks>
public sealed class SetQuadUvs : Behaviour
{
    private const int QuadVertexCount = 4;

    public Rect Uvs = new(0f, 0f, 1f, 1f);

    private Mesh? _mesh;
    private Vector2[] _uvs = [];

    /// <summary>Shows <paramref name="region"/>; may be called again at run time to show another.</summary>
    public void SetUVs(Rect region)
    {
        Uvs = region;
        if (_mesh is null && !TakeMesh())
        {
            return;
        }

        _uvs[0] = new Vector2(region.XMin, region.YMin);
        _uvs[1] = new Vector2(region.XMax, region.YMax);
        _uvs[2] = new Vector2(region.XMax, region.YMin);
        _uvs[3] = new Vector2(region.XMin, region.YMax);
        _mesh!.Uv = _uvs;
    }

    protected override void Awake()
    {
        if (TakeMesh())
        {
            SetUVs(Uvs);
        }
    }

    private bool TakeMesh()
    {
        if (TextureCoordinateWriter.TakeMesh(this, QuadVertexCount) is not var (mesh, uvs))
        {
            return false;
        }

        _mesh = mesh;
        _uvs = uvs;
        return true;
    }
}

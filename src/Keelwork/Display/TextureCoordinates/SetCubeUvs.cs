using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Keelwork.Display.TextureCoordinates;

/// <summary>Shows a region of a texture on each face of the engine's built-in cube, each hanging down from its region's y.</summary>
/// <remarks>Applied once on creation to the object's own mesh instance, so other objects sharing the mesh keep theirs.</remarks>
public sealed class SetCubeUvs : Behaviour
{
    private const int CubeVertexCount = 24;

    // Upper-left, upper-right, lower-left and lower-right vertices of the front, back, left, right, top and bottom faces.
    private static readonly int[][] s_faceVertices =
    [
        [2, 3, 0, 1],
        [6, 7, 10, 11],
        [19, 17, 16, 18],
        [23, 21, 20, 22],
        [4, 5, 8, 9],
        [15, 13, 12, 14],
    ];

    public bool AllSameAsFront;

    public Rect UvsFront = WholeTexture;

    public Rect UvsBack = WholeTexture;

    public Rect UvsLeft = WholeTexture;

    public Rect UvsRight = WholeTexture;

    public Rect UvsTop = WholeTexture;

    public Rect UvsBottom = WholeTexture;

    private Mesh? _mesh;
    private Vector2[] _uvs = [];

    // The whole texture in this component's downward convention: from the top edge y = 1, one unit down.
    private static Rect WholeTexture => new(0f, 1f, 1f, 1f);

    protected override void Awake()
    {
        if (AllSameAsFront)
        {
            UvsBack = UvsLeft = UvsRight = UvsTop = UvsBottom = UvsFront;
        }

        if (TextureCoordinateWriter.TakeMesh(this, CubeVertexCount) is not var (mesh, uvs))
        {
            return;
        }

        _mesh = mesh;
        _uvs = uvs;
        Rect[] regions = [UvsFront, UvsBack, UvsLeft, UvsRight, UvsTop, UvsBottom];
        for (int face = 0; face < regions.Length; face++)
        {
            WriteFace(s_faceVertices[face], regions[face]);
        }

        _mesh.Uv = _uvs;
    }

    private void WriteFace(int[] vertices, Rect region)
    {
        float right = region.X + region.Width;
        float bottom = region.Y - region.Height;
        _uvs[vertices[0]] = new Vector2(region.X, region.Y);
        _uvs[vertices[1]] = new Vector2(right, region.Y);
        _uvs[vertices[2]] = new Vector2(region.X, bottom);
        _uvs[vertices[3]] = new Vector2(right, bottom);
    }
}

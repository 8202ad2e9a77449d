using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Collects 2D quads in Raylib screen space (y down) and draws them texture by texture wherever the order cannot
/// show: every texture change is a draw call, and a screen of texts and images would otherwise change texture at
/// nearly every element.
/// </summary>
/// <remarks>
/// Quads belong to elements (a graphic, one of its effect copies, an immediate-mode control). An element's layer is
/// one above the highest layer of the earlier elements it overlaps, so overlapping elements keep their order and
/// elements of one layer never overlap; within a layer the quads are grouped by texture, keeping their order within a
/// texture. Arrays grow to the largest frame and are kept, so a steady screen allocates nothing. Quads bound to the
/// shape shader's texture are drawn with that shader, one switch per group of them.
/// </remarks>
internal sealed class UiBatch(ShapeShader? shapes = null)
{
    private const int MaxLayer = 0x7FFF;
    private const long TextureMask = 0xFFFF;

    private Quad[] _quads = new Quad[1024];
    private Element[] _elements = new Element[128];
    private long[] _order = new long[1024];
    private int _quadCount;
    private int _elementCount;

    /// <summary>Starts the next element: the quads added until the next call are ordered as one.</summary>
    public void BeginElement()
    {
        if (_elementCount == _elements.Length)
        {
            Array.Resize(ref _elements, _elements.Length * 2);
        }

        _elements[_elementCount++] = new Element(new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
    }

    /// <summary>A part of a texture (<paramref name="source"/> in its pixels, rows from the top) stretched over <paramref name="target"/>.</summary>
    /// <param name="lean">Pixels the quad moves right per pixel above <paramref name="leanOriginY"/>: italic glyphs lean about their baseline.</param>
    public void AddRect(RlTexture texture, Rectangle source, Rectangle target, RlColor color, float lean = 0f, float leanOriginY = 0f)
    {
        float width = Math.Max(texture.Width, 1), height = Math.Max(texture.Height, 1);
        float u0 = source.X / width, u1 = (source.X + source.Width) / width;
        float v0 = source.Y / height, v1 = (source.Y + source.Height) / height;
        float x0 = target.X, x1 = target.X + target.Width, y0 = target.Y, y1 = target.Y + target.Height;
        float top = (leanOriginY - y0) * lean, bottom = (leanOriginY - y1) * lean;
        Add(new Quad(
            texture.Id,
            color,
            new Vector2(x0 + top, y0),
            new Vector2(x0 + bottom, y1),
            new Vector2(x1 + bottom, y1),
            new Vector2(x1 + top, y0),
            new Vector2(u0, v0),
            new Vector2(u0, v1),
            new Vector2(u1, v1),
            new Vector2(u1, v0)));
    }

    /// <summary>A textured triangle, kept as a quad whose last corner repeats its third.</summary>
    public void AddTriangle(uint textureId, RlColor color, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC) =>
        Add(new Quad(textureId, color, a, b, c, c, uvA, uvB, uvC, uvC));

    /// <summary>Draws everything collected since the last flush and empties the batch.</summary>
    public void Flush()
    {
        if (_quadCount == 0)
        {
            _elementCount = 0;
            return;
        }

        SortForDrawing();
        Emit();
        _quadCount = 0;
        _elementCount = 0;
    }

    /// <summary>Puts the quads collected so far in drawing order; <see cref="QuadDrawnAt"/> then reads it.</summary>
    internal int SortForDrawing()
    {
        AssignLayers();
        for (int i = 0; i < _quadCount; i++)
        {
            ref readonly var quad = ref _quads[i];
            long layer = _elements[quad.Element].Layer;
            _order[i] = (layer << 48) | ((Math.Min(quad.TextureId, TextureMask) & TextureMask) << 32) | (uint)i;
        }

        Array.Sort(_order, 0, _quadCount);
        return _quadCount;
    }

    /// <summary>The index, in the order they were added, of the quad drawn at <paramref name="position"/>.</summary>
    internal int QuadDrawnAt(int position) => (int)(_order[position] & 0xFFFFFFFF);

    private void Add(in Quad quad)
    {
        if (_elementCount == 0)
        {
            BeginElement();
        }

        if (_quadCount == _quads.Length)
        {
            Array.Resize(ref _quads, _quads.Length * 2);
            Array.Resize(ref _order, _quads.Length);
        }

        int element = _elementCount - 1;
        _quads[_quadCount] = quad with { Element = element };
        _quadCount++;
        ref var box = ref _elements[element];
        box = box with
        {
            Min = Vector2.Min(box.Min, Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D))),
            Max = Vector2.Max(box.Max, Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D))),
        };
    }

    private void AssignLayers()
    {
        for (int e = 0; e < _elementCount; e++)
        {
            ref var element = ref _elements[e];
            int layer = 0;
            for (int earlier = 0; earlier < e; earlier++)
            {
                ref readonly var other = ref _elements[earlier];
                if (other.Layer >= layer && Overlap(element, other))
                {
                    layer = Math.Min(other.Layer + 1, MaxLayer);
                }
            }

            element = element with { Layer = layer };
        }
    }

    private static bool Overlap(in Element a, in Element b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void Emit()
    {
        uint texture = uint.MaxValue;
        bool drawingShapes = false;
        for (int i = 0; i < _quadCount; i++)
        {
            ref readonly var quad = ref _quads[QuadDrawnAt(i)];
            if (quad.TextureId != texture)
            {
                if (texture != uint.MaxValue)
                {
                    Rlgl.End();
                }

                bool shape = shapes is not null && shapes.Draws(quad.TextureId);
                if (shape != drawingShapes)
                {
                    SwitchShader(shape);
                    drawingShapes = shape;
                }

                texture = quad.TextureId;
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
            }

            Rlgl.Color4ub(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
            Corner(quad.A, quad.UvA);
            Corner(quad.B, quad.UvB);
            Corner(quad.C, quad.UvC);
            Corner(quad.D, quad.UvD);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        if (drawingShapes)
        {
            SwitchShader(toShapes: false);
        }
    }

    /// <summary>Changing shader draws what was batched with the old one first (Raylib does so on the switch).</summary>
    private void SwitchShader(bool toShapes)
    {
        if (toShapes)
        {
            shapes!.Begin();
        }
        else
        {
            ShapeShader.End();
        }
    }

    private static void Corner(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    private readonly record struct Quad(
        uint TextureId,
        RlColor Color,
        Vector2 A,
        Vector2 B,
        Vector2 C,
        Vector2 D,
        Vector2 UvA,
        Vector2 UvB,
        Vector2 UvC,
        Vector2 UvD)
    {
        public int Element { get; init; }
    }

    private readonly record struct Element(Vector2 Min, Vector2 Max, int Layer);
}

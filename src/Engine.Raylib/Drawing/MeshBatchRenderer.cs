using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using EngineMaterial = Engine.Rendering.Material;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Draws a camera's meshes in as few draws as it can: renderers in view that share a mesh, texture, texture offset
/// and scale, and shading are one batch, drawn once with each renderer as an instance (its world matrix and colour).
/// </summary>
/// <remarks>
/// Batches draw in the order of their first renderer in the registry, so that order still decides between them.
/// One vertex buffer holds every batch's instances for the camera, uploaded before the first draw. Batches and their
/// arrays are pooled, so a steady scene allocates nothing.
/// </remarks>
internal sealed unsafe class MeshBatchRenderer : IDisposable
{
    private const int FloatType = 5126;
    private const int InitialCapacity = 256;

    private static readonly Vector4 s_noTextureTransform = new(1f, 1f, 0f, 0f);

    private readonly MeshCache _meshes;
    private readonly TextureCache _textures;
    private readonly MeshShaders _shaders;
    private readonly Dictionary<BatchKey, Batch> _batches = [];
    private readonly List<Batch> _drawOrder = [];
    private readonly Stack<Batch> _spare = [];
    private uint _instanceBuffer;
    private int _bufferCapacity;

    public MeshBatchRenderer(MeshCache meshes, TextureCache textures, MeshShaders shaders)
    {
        _meshes = meshes;
        _textures = textures;
        _shaders = shaders;
    }

    /// <summary>Draws the meshes of <paramref name="renderers"/> that the camera's layers include and whose bounds touch its <paramref name="frustum"/>.</summary>
    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, Matrix4x4 viewProjection, ReadOnlySpan<Plane> frustum, in MeshLight light)
    {
        Collect(camera, renderers, frustum);
        if (_drawOrder.Count == 0)
        {
            return;
        }

        Upload();
        MeshShader? bound = null;
        bool blending = true;
        foreach (var batch in _drawOrder)
        {
            if (batch.Translucent != blending)
            {
                // Blending reads back every pixel a mesh covers; an opaque one only overwrites it.
                blending = batch.Translucent;
                if (blending)
                {
                    Rlgl.EnableColorBlend();
                }
                else
                {
                    Rlgl.DisableColorBlend();
                }
            }

            if (bound?.Shading != batch.Key.Shading)
            {
                bound = _shaders.Get(batch.Key.Shading);
                bound?.Begin(viewProjection, light);
            }

            if (bound is not null)
            {
                DrawBatch(bound, batch);
            }
        }

        MeshShader.End();
        Rlgl.EnableColorBlend();
        Recycle();
    }

    public void Dispose()
    {
        if (_instanceBuffer != 0)
        {
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            _instanceBuffer = 0;
        }
    }

    /// <summary>The world box of a local box under a row-vector matrix: the centre moved, the extents through the absolute matrix.</summary>
    internal static Bounds WorldBounds(Bounds local, Matrix4x4 world)
    {
        Vector3 centre = Vector3.Transform(local.Center, world);
        Vector3 e = local.Extents;
        var extents = new Vector3(
            (MathF.Abs(world.M11) * e.X) + (MathF.Abs(world.M21) * e.Y) + (MathF.Abs(world.M31) * e.Z),
            (MathF.Abs(world.M12) * e.X) + (MathF.Abs(world.M22) * e.Y) + (MathF.Abs(world.M32) * e.Z),
            (MathF.Abs(world.M13) * e.X) + (MathF.Abs(world.M23) * e.Y) + (MathF.Abs(world.M33) * e.Z));
        return new Bounds(centre, extents);
    }

    private void Collect(Camera camera, IReadOnlyList<Renderer> renderers, ReadOnlySpan<Plane> planes)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer renderer || !camera.IncludesLayer(renderer.GameObject.Layer) || renderer.Mesh is not { } mesh)
            {
                continue;
            }

            Matrix4x4 world = renderer.LocalToWorldMatrix;
            if (!Camera.TestPlanesAABB(planes, WorldBounds(mesh.Bounds, world)) || !_meshes.TryGet(mesh, out var uploaded, out bool opaque))
            {
                continue;
            }

            var material = renderer.SharedMaterial;
            var texture = material?.MainTexture;
            var shading = material is null || !material.ShaderName.StartsWith("Unlit", StringComparison.Ordinal) ? MeshShading.Lit : MeshShading.Plain;
            var key = texture is null
                ? new BatchKey(uploaded.VaoId, 0, s_noTextureTransform, shading)
                : new BatchKey(uploaded.VaoId, _textures.Get(texture).Id, TextureTransform(material!), shading | MeshShading.Textured);
            var color = material is null ? EngineColor.White : renderer.GetEffectiveColor(EngineMaterial.ColorProperty);

            // Textures may hold translucent pixels: only untextured meshes in opaque colours skip blending.
            BatchFor(key, uploaded.VertexCount).Add(new MeshInstance(world, new Vector4(color.R, color.G, color.B, color.A)), opaque && texture is null && color.A >= 1f);
        }
    }

    private static Vector4 TextureTransform(EngineMaterial material)
    {
        Vector2 scale = material.MainTextureScale, offset = material.MainTextureOffset;
        return new Vector4(scale.X, scale.Y, offset.X, offset.Y);
    }

    private Batch BatchFor(BatchKey key, int vertexCount)
    {
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = _spare.Count > 0 ? _spare.Pop() : new Batch();
            batch.Key = key;
            batch.VertexCount = vertexCount;
            _batches.Add(key, batch);
            _drawOrder.Add(batch);
        }

        return batch;
    }

    private void Upload()
    {
        int total = 0;
        foreach (var batch in _drawOrder)
        {
            batch.Start = total;
            total += batch.Count;
        }

        if (total > _bufferCapacity)
        {
            if (_instanceBuffer != 0)
            {
                Rlgl.UnloadVertexBuffer(_instanceBuffer);
            }

            _bufferCapacity = Math.Max(total, Math.Max(InitialCapacity, _bufferCapacity * 2));
            _instanceBuffer = Rlgl.LoadVertexBuffer(null, _bufferCapacity * sizeof(MeshInstance), true);
        }

        foreach (var batch in _drawOrder)
        {
            fixed (MeshInstance* instances = batch.Instances)
            {
                Rlgl.UpdateVertexBuffer(_instanceBuffer, instances, batch.Count * sizeof(MeshInstance), batch.Start * sizeof(MeshInstance));
            }
        }
    }

    private void DrawBatch(MeshShader shader, Batch batch)
    {
        if ((batch.Key.Shading & MeshShading.Textured) != 0)
        {
            shader.SetTexture(batch.Key.TextureId, batch.Key.TextureTransform);
        }

        Rlgl.EnableVertexArray(batch.Key.VertexArray);
        Rlgl.EnableVertexBuffer(_instanceBuffer);
        int stride = sizeof(MeshInstance), start = batch.Start * stride;
        for (uint column = 0; column < 4; column++)
        {
            Attribute(MeshShader.FirstInstanceAttribute + column, stride, start + ((int)column * sizeof(Vector4)));
        }

        Attribute(MeshShader.InstanceColorAttribute, stride, start + sizeof(Matrix4x4));
        Rlgl.DrawVertexArrayInstanced(0, batch.VertexCount, batch.Count);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    private static void Attribute(uint index, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, 4, FloatType, false, stride, offset);
        Rlgl.EnableVertexAttribute(index);
        Rlgl.SetVertexAttributeDivisor(index, 1);
    }

    private void Recycle()
    {
        foreach (var batch in _drawOrder)
        {
            batch.Clear();
            _spare.Push(batch);
        }

        _drawOrder.Clear();
        _batches.Clear();
    }

    /// <summary>What an instance brings: its world matrix (row vectors, which GL reads as columns) and colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MeshInstance(Matrix4x4 World, Vector4 Color);

    private readonly record struct BatchKey(uint VertexArray, uint TextureId, Vector4 TextureTransform, MeshShading Shading);

    private sealed class Batch
    {
        public MeshInstance[] Instances { get; private set; } = new MeshInstance[16];

        public BatchKey Key { get; set; }

        public int VertexCount { get; set; }

        public int Count { get; private set; }

        public int Start { get; set; }

        /// <summary>Whether any instance so far lets what is behind it show through.</summary>
        public bool Translucent { get; private set; }

        public void Add(MeshInstance instance, bool opaque)
        {
            Translucent |= !opaque;
            if (Count == Instances.Length)
            {
                var larger = new MeshInstance[Count * 2];
                Instances.CopyTo(larger, 0);
                Instances = larger;
            }

            Instances[Count++] = instance;
        }

        public void Clear()
        {
            Count = 0;
            Translucent = false;
        }
    }
}

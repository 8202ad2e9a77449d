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
    private readonly MeshShader _shader;
    private readonly Dictionary<BatchKey, Batch> _batches = [];
    private readonly List<Batch> _drawOrder = [];
    private readonly Stack<Batch> _spare = [];
    private uint _instanceBuffer;
    private int _bufferCapacity;

    public MeshBatchRenderer(MeshCache meshes, TextureCache textures, MeshShader shader)
    {
        _meshes = meshes;
        _textures = textures;
        _shader = shader;
    }

    /// <summary>Draws the meshes of <paramref name="renderers"/> that the camera's layers include and whose bounds touch its <paramref name="frustum"/>.</summary>
    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, Matrix4x4 viewProjection, ReadOnlySpan<Plane> frustum)
    {
        if (!_shader.IsLoaded)
        {
            return;
        }

        Collect(camera, renderers, frustum);
        if (_drawOrder.Count == 0)
        {
            return;
        }

        Upload();
        _shader.Begin(viewProjection);
        foreach (var batch in _drawOrder)
        {
            DrawBatch(batch);
        }

        MeshShader.End();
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
            if (!Camera.TestPlanesAABB(planes, WorldBounds(mesh.Bounds, world)) || !_meshes.TryGet(mesh, out var uploaded))
            {
                continue;
            }

            var material = renderer.SharedMaterial;
            var key = new BatchKey(
                uploaded.VaoId,
                _textures.Get(material?.MainTexture).Id,
                material is null ? s_noTextureTransform : TextureTransform(material),
                material is null || !material.ShaderName.StartsWith("Unlit", StringComparison.Ordinal));
            var color = material is null ? EngineColor.White : renderer.GetEffectiveColor(EngineMaterial.ColorProperty);
            BatchFor(key, uploaded.VertexCount).Add(new MeshInstance(world, new Vector4(color.R, color.G, color.B, color.A)));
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

    private void DrawBatch(Batch batch)
    {
        _shader.SetBatch(batch.Key.TextureId, batch.Key.TextureTransform, batch.Key.Lit);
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
            batch.Count = 0;
            _spare.Push(batch);
        }

        _drawOrder.Clear();
        _batches.Clear();
    }

    /// <summary>What an instance brings: its world matrix (row vectors, which GL reads as columns) and colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MeshInstance(Matrix4x4 World, Vector4 Color);

    private readonly record struct BatchKey(uint VertexArray, uint TextureId, Vector4 TextureTransform, bool Lit);

    private sealed class Batch
    {
        public MeshInstance[] Instances { get; private set; } = new MeshInstance[16];

        public BatchKey Key { get; set; }

        public int VertexCount { get; set; }

        public int Count { get; set; }

        public int Start { get; set; }

        public void Add(MeshInstance instance)
        {
            if (Count == Instances.Length)
            {
                var larger = new MeshInstance[Count * 2];
                Instances.CopyTo(larger, 0);
                Instances = larger;
            }

            Instances[Count++] = instance;
        }
    }
}

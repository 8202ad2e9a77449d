using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>Draws every enabled camera in depth order: its clear, its background canvases, then meshes, sprites by sorting layer and order, then particles.</summary>
/// <remarks>
/// Axes: the engine's world is left-handed (x right, y up, z forward) and GL's is right-handed. Instead of mirroring
/// positions, the camera's own view and projection matrices (left-handed, depth 0 to 1) go to GL unchanged except
/// for one remap of depth to GL's -1 to 1 (<see cref="DepthToGl"/>); the picture is the engine's, so the one other
/// consequence, clockwise front faces on screen, is handled where meshes are uploaded (<see cref="MeshCache"/>).
/// Matrices are row-vector System.Numerics ones, which is the column-major float order rlgl reads.
/// </remarks>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private const float Ambient = 0.35f;
    private const float Diffuse = 0.65f;

    /// <summary>z' = 2z - w: depth from the engine's 0..1 to GL's -1..1, for row vectors.</summary>
    private static readonly Matrix4x4 DepthToGl = new(
        1f, 0f, 0f, 0f,
        0f, 1f, 0f, 0f,
        0f, 0f, 2f, 0f,
        0f, 0f, -1f, 1f);

    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures;
    private readonly MeshShaders _meshShaders = new();
    private readonly MeshBatchRenderer _meshBatches;
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly Action<Camera, int> _drawBackground;
    private MeshLight _light;

    /// <param name="drawBackground">Draws a camera's background canvases (with the screen height), after its clear and before its 3D.</param>
    public WorldRenderer(TextureCache textures, Action<Camera, int> drawBackground)
    {
        _textures = textures;
        _drawBackground = drawBackground;
        _meshBatches = new MeshBatchRenderer(_meshes, textures, _meshShaders);
    }

    public int MeshCount => _meshes.Count;

    public void Draw(int screenHeight)
    {
        var registry = RenderRegistry.Current;
        var cameras = registry.CamerasByDepth;
        if (cameras.Count == 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        _light = LightOf(registry.MainLight);
        for (int i = 0; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i], registry, screenHeight);
        }
    }

    /// <summary>Frees GPU copies of destroyed meshes and textures; run once per frame, after drawing.</summary>
    public void ReleaseDestroyed()
    {
        _meshes.ReleaseDestroyed();
        _textures.ReleaseDestroyed();
    }

    public void Dispose()
    {
        _meshBatches.Dispose();
        _meshes.Dispose();
        _meshShaders.Dispose();
    }

    private static MeshLight LightOf(Light? light)
    {
        Vector3 direction = light?.Direction ?? Light.DefaultDirection;
        EngineColor color = light?.Color ?? EngineColor.White;
        float intensity = (light?.Intensity ?? 1f) * Diffuse;
        return new MeshLight(Vector3.Normalize(direction), new Vector3(color.R, color.G, color.B) * intensity, new Vector3(Ambient));
    }

    private void DrawCamera(Camera camera, RenderRegistry registry, int screenHeight)
    {
        var pixels = camera.PixelRect;
        int x = (int)MathF.Round(pixels.X), y = (int)MathF.Round(pixels.Y);
        int width = (int)MathF.Round(pixels.Width), height = (int)MathF.Round(pixels.Height);
        if (width <= 0 || height <= 0)
        {
            return;
        }

        Clear(camera, x, y, width, height, screenHeight);
        _drawBackground(camera, screenHeight);
        Begin(camera, x, y, width, height);
        Span<Plane> planes = stackalloc Plane[Camera.FrustumPlaneCount];
        camera.CalculateFrustumPlanes(planes);
        _meshBatches.Draw(camera, registry.Renderers, camera.ViewMatrix * camera.ProjectionMatrix * DepthToGl, planes, _light);
        DrawSprites(camera, registry.Renderers, planes);
        DrawParticles(camera, registry.ParticleSystems);
        End();
    }

    private static void Clear(Camera camera, int x, int y, int width, int height, int screenHeight)
    {
        // Raylib's scissor counts from the top; the camera's rect from the bottom.
        Rl.BeginScissorMode(x, screenHeight - (y + height), width, height);
        if (camera.ClearFlags == CameraClearFlags.SolidColor)
        {
            Rl.ClearBackground(ColorBytes.From(camera.BackgroundColor.WithAlpha(1f)));
        }
        else
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        Rl.EndScissorMode();
    }

    private static void Begin(Camera camera, int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Matrix4x4 projection = camera.ProjectionMatrix * DepthToGl;
        Rlgl.MultMatrixf(&projection.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Matrix4x4 view = camera.ViewMatrix;
        Rlgl.MultMatrixf(&view.M11);
        Rlgl.EnableDepthTest();
    }

    private static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, Rl.GetRenderWidth(), Rl.GetRenderHeight());
        Rlgl.DisableDepthTest();
    }

    private void DrawSprites(Camera camera, IReadOnlyList<Renderer> renderers, ReadOnlySpan<Plane> planes)
    {
        _sprites.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SpriteRenderer { Sprite: not null } sprite && camera.IncludesLayer(sprite.GameObject.Layer)
                && Camera.TestPlanesAABB(planes, sprite.Bounds))
            {
                InsertSorted(sprite);
            }
        }

        if (_sprites.Count == 0)
        {
            return;
        }

        // Sprites are flat and blended: they test against meshes' depth but write none, and mirrored ones must not be culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var renderer in _sprites)
        {
            DrawSprite(renderer);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Stable insertion by sorting layer, then order: equal keys keep registry order, and nothing is allocated.</summary>
    private void InsertSorted(SpriteRenderer sprite)
    {
        int layer = sprite.SortingLayerValue, order = sprite.SortingOrder;
        int index = _sprites.Count;
        while (index > 0 && (_sprites[index - 1].SortingLayerValue > layer
            || (_sprites[index - 1].SortingLayerValue == layer && _sprites[index - 1].SortingOrder > order)))
        {
            index--;
        }

        _sprites.Insert(index, sprite);
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var texture = _textures.Get(sprite.Texture);
        Vector2 size = sprite.Size;
        Vector2 min = -sprite.Pivot * size;
        Vector2 max = min + size;
        if (renderer.FlipX)
        {
            (min.X, max.X) = (-max.X, -min.X);
        }

        if (renderer.FlipY)
        {
            (min.Y, max.Y) = (-max.Y, -min.Y);
        }

        var uv = sprite.TextureRect;
        float u0 = renderer.FlipX ? uv.XMax : uv.XMin, u1 = renderer.FlipX ? uv.XMin : uv.XMax;
        float v0 = renderer.FlipY ? uv.YMax : uv.YMin, v1 = renderer.FlipY ? uv.YMin : uv.YMax;
        var tint = ColorBytes.Multiply(renderer.Color, renderer.SharedMaterial?.Color ?? EngineColor.White);
        Matrix4x4 world = renderer.LocalToWorldMatrix;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(world, min.X, min.Y, u0, v0);
        Corner(world, max.X, min.Y, u1, v0);
        Corner(world, max.X, max.Y, u1, v1);
        Corner(world, min.X, max.Y, u0, v1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One textured corner; image rows run down where engine texture coordinates run up.</summary>
    private static void Corner(Matrix4x4 world, float x, float y, float u, float v)
    {
        Vector3 position = Vector3.Transform(new Vector3(x, y, 0f), world);
        Rlgl.TexCoord2f(u, 1f - v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private void DrawParticles(Camera camera, IReadOnlyList<ParticleSystem> systems)
    {
        if (systems.Count == 0)
        {
            return;
        }

        Vector3 right = camera.Transform.Right, up = camera.Transform.Up;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_textures.White.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (!camera.IncludesLayer(system.GameObject.Layer))
            {
                continue;
            }

            var particles = system.Particles;
            for (int p = 0; p < particles.Length; p++)
            {
                ref readonly var particle = ref particles[p];
                Vector3 centre = system.ToWorld(particle.Position);
                Vector3 across = right * (particle.Size * 0.5f), along = up * (particle.Size * 0.5f);
                var color = ColorBytes.From(particle.Color);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                Vertex(centre - across - along, 0f, 1f);
                Vertex(centre + across - along, 1f, 1f);
                Vertex(centre + across + along, 1f, 0f);
                Vertex(centre - across + along, 0f, 0f);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Vertex(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}

/*
 * Checks how renderers, particle systems and lights appear to the rest of the engine:
 * registration, visibility, world bounds, and which materials, meshes and properties they use.
 * Every test creates a RenderingFixture before any game object, so that objects belong to a fresh
 * host. Some load a scene through it; others create objects directly, since the values they read
 * need no frame. The sharing tests give one asset to two users, change it through the first and
 * confirm that the second still sees the old value.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class RendererTests
{
    /// <summary>
    /// Gives each cube a mesh of its own, centred on the object, so the bounds centre equals the
    /// position passed in.
    /// </summary>
    private static MeshRenderer MakeCube(string name, Vector3 position)
    {
        var cube = new GameObject(name);
        cube.Transform.Position = position;
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateCube();
        return cube.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void Enabled_renderers_particle_systems_and_lights_are_registered_until_disabled()
    {
        var fixture = new RenderingFixture();
        MeshRenderer? renderer = null;
        ParticleSystem? particles = null;
        Light? light = null;
        fixture.Host.Load(new SceneFixture("Registry", () =>
        {
            renderer = MakeCube("Cube", Vector3.Zero);
            particles = new GameObject("Particles").AddComponent<ParticleSystem>();
            light = new GameObject("Light").AddComponent<Light>();
        }));
        var registry = RenderRegistry.Current;

        // Assert.Single also proves that nothing else is registered, then hands back the one entry
        // for the identity check.
        Assert.Same(renderer, Assert.Single(registry.Renderers));
        Assert.Same(particles, Assert.Single(registry.ParticleSystems));
        Assert.Same(light, registry.MainLight);

        // Three ways of leaving the registry are covered: disabling the component, deactivating
        // its object and destroying its object. A frame runs before the registry is read again.
        renderer!.Enabled = false;
        particles!.GameObject.SetActive(false);
        EngineObject.Destroy(light!.GameObject);
        fixture.Host.RunFrame();

        Assert.Empty(registry.Renderers);
        Assert.Empty(registry.ParticleSystems);
        Assert.Null(registry.MainLight);
    }

    [Fact]
    public void Visibility_needs_an_enabled_camera_that_sees_the_layer_and_the_bounds()
    {
        var fixture = new RenderingFixture();
        MeshRenderer? ahead = null, behind = null;
        Camera? camera = null;
        fixture.Host.Load(new SceneFixture("Visibility", () =>
        {
            camera = RenderingFixture.Perspective(60f, Vector3.Zero);
            ahead = MakeCube("Ahead", new Vector3(0f, 0f, 10f));
            behind = MakeCube("Behind", new Vector3(0f, 0f, -10f));
        }));

        // The unrotated camera at the origin looks along +z, so the cube at z = 10 is seen and the
        // one at z = -10 is not.
        Assert.True(ahead!.IsVisible);
        Assert.False(behind!.IsVisible);

        ahead.GameObject.Layer = 5;
        // Clears bit 5 alone, so the cube is hidden by its layer while its bounds are still in
        // view.
        camera!.CullingMask = ~(1 << 5);
        Assert.False(ahead.IsVisible);

        // All bits set brings layer 5 back, which leaves the disabled camera as the only reason to
        // be invisible.
        camera.CullingMask = -1;
        camera.Enabled = false;
        Assert.False(ahead.IsVisible);
    }

    [Fact]
    public void World_bounds_of_a_mesh_follow_position_rotation_and_scale()
    {
        _ = new RenderingFixture();
        var renderer = MakeCube("Cube", new Vector3(5f, 0f, 0f));
        renderer.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        renderer.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);

        // Scaling makes the half-sizes (1, 0.5, 0.5), and the yaw of 90 degrees swaps x and z to
        // give (0.5, 0.5, 1).
        Bounds bounds = renderer.Bounds;

        VectorAssert.Near(new Vector3(5f, 0f, 0f), bounds.Center);
        VectorAssert.Near(new Vector3(0.5f, 0.5f, 1f), bounds.Extents);
        // The matrix and the transform must send a cube corner to the same world point, so either
        // can be used for drawing.
        VectorAssert.Near(renderer.Transform.TransformPoint(new Vector3(0.5f, 0.5f, 0.5f)), Vector3.Transform(new Vector3(0.5f, 0.5f, 0.5f), renderer.LocalToWorldMatrix));
    }

    [Fact]
    public void Reading_the_material_gives_this_renderer_its_own_copy_once()
    {
        _ = new RenderingFixture();
        var shared = new Material { Name = "Shared", Color = Color.Blue };
        var first = MakeCube("First", Vector3.Zero);
        var second = MakeCube("Second", Vector3.Zero);
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // The first read makes the copy and puts it in the renderer's shared slot too. Later reads
        // return that same copy, so colour changes stay with this renderer.
        Material own = first.Material!;
        own.Color = Color.Red;

        Assert.NotSame(shared, own);
        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.Equal(Color.Blue, second.SharedMaterial!.Color);
        Assert.Equal("Shared (Instance)", own.Name);
    }

    [Fact]
    public void A_property_block_overrides_one_renderer_without_touching_the_shared_material()
    {
        _ = new RenderingFixture();
        var shared = new Material { Color = Color.Blue };
        shared.SetColor("_EmissionColor", Color.Black);
        var tinted = MakeCube("Tinted", Vector3.Zero);
        var plain = MakeCube("Plain", Vector3.Zero);
        tinted.SharedMaterial = shared;
        plain.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        block.SetColor("_EmissionColor", Color.Yellow);

        tinted.SetPropertyBlock(block);
        // Setting the block copied its values, so turning the caller's block red must not change
        // the yellow already applied.
        block.SetColor("_EmissionColor", Color.Red);

        Assert.True(tinted.HasPropertyBlock);
        Assert.Equal(Color.Yellow, tinted.GetEffectiveColor("_EmissionColor"));
        // The block holds no value for this property, so the lookup falls back to the material.
        Assert.Equal(Color.Blue, tinted.GetEffectiveColor(Material.ColorProperty));
        Assert.Equal(Color.Black, plain.GetEffectiveColor("_EmissionColor"));
        Assert.Equal(Color.Black, shared.GetColor("_EmissionColor"));

        var read = new MaterialPropertyBlock();
        // Fills a block supplied by the caller instead of returning one.
        tinted.GetPropertyBlock(read);
        Assert.Equal(Color.Yellow, read.GetColor("_EmissionColor"));

        // Null removes the override, and the material's own value shows again.
        tinted.SetPropertyBlock(null);
        Assert.False(tinted.HasPropertyBlock);
        Assert.Equal(Color.Black, tinted.GetEffectiveColor("_EmissionColor"));
    }

    [Fact]
    public void Reading_the_mesh_gives_this_filter_its_own_copy_once()
    {
        _ = new RenderingFixture();
        Mesh shared = Mesh.CreateQuad();
        var first = new GameObject("First").AddComponent<MeshFilter>();
        var second = new GameObject("Second").AddComponent<MeshFilter>();
        first.SharedMesh = shared;
        second.SharedMesh = shared;

        // Works as for materials: the first read replaces this filter's shared mesh with a copy,
        // and the UV change stays out of the second filter.
        Mesh own = first.Mesh!;
        own.Uv = [Vector2.One, Vector2.One, Vector2.One, Vector2.One];

        Assert.Same(own, first.Mesh);
        Assert.Same(own, first.SharedMesh);
        Assert.Equal(Vector2.Zero, second.SharedMesh!.Uv[0]);
    }

    [Fact]
    public void Light_direction_is_the_main_light_forward_or_the_default()
    {
        var fixture = new RenderingFixture();
        // Must be read before the scene loads, while no light exists.
        Assert.Equal(Light.DefaultDirection, Light.CurrentDirection);

        fixture.Host.Load(new SceneFixture("Lit", () =>
        {
            var light = new GameObject("Sun").AddComponent<Light>();
            light.Transform.Rotation = Rotation.Euler(90f, 0f, 0f);
        }));

        // A pitch of 90 degrees turns forward from +z straight down.
        VectorAssert.Near(-Vector3.UnitY, Light.CurrentDirection);
    }
}

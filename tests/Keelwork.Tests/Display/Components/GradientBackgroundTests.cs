/*
 * Checks GradientBackground, which sits on a camera's object and draws a vertex-coloured plane
 * behind that camera's view by means of a second camera and a reserved layer. Load builds a camera
 * with the component and returns both. The tests then inspect the plane through GradientPlane and
 * find the created objects by name among the scene's roots.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class GradientBackgroundTests
{
    /// <summary>
    /// The layer is assigned after AddComponent but still within the scene build, and the component
    /// must set itself up with that value. The camera's depth of 2 makes the expected gradient
    /// camera depth of 1 recognisable as one less.
    /// </summary>
    private static (HeadlessHost Host, Camera Camera, GradientBackground Gradient) Load(int layer = 7)
    {
        var host = new HeadlessHost();
        Camera? camera = null;
        GradientBackground? gradient = null;
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Main Camera");
            camera = holder.AddComponent<Camera>();
            camera.Depth = 2f;
            gradient = holder.AddComponent<GradientBackground>();
            gradient.GradientLayer = layer;
        }));
        return (host, camera!, gradient!);
    }

    /// <summary>
    /// Skips roots that have been destroyed, so an old object still in the list is not counted as a
    /// second one.
    /// </summary>
    private static List<GameObject> Roots(string name) =>
        [.. SceneManager.ActiveScene!.Roots.Where(root => root.IsAlive() && root.Name == name)];

    /// <summary>
    /// The two cameras split the layers: the main one loses layer 7 but keeps layer 0, and the
    /// gradient camera's mask is bit 7 alone. The gradient camera has the lower depth, so it draws
    /// first, and the main camera clears only depth, which keeps the gradient's colours on screen.
    /// </summary>
    [Fact]
    public void Its_camera_draws_over_a_gradient_camera_that_sees_only_the_gradient_layer()
    {
        var (_, camera, gradient) = Load();

        var gradientCamera = Assert.Single(Roots(GradientBackground.GradientCameraName)).GetComponent<Camera>()!;
        Assert.Equal(CameraClearFlags.DepthOnly, camera.ClearFlags);
        Assert.False(camera.IncludesLayer(7));
        Assert.True(camera.IncludesLayer(0));
        Assert.Equal(1 << 7, gradientCamera.CullingMask);
        Assert.Equal(1f, gradientCamera.Depth);
        Assert.Equal(CameraClearFlags.DepthOnly, gradientCamera.ClearFlags);
        Assert.Equal(7, gradient.GradientPlane!.Layer);
    }

    /// <summary>
    /// A culling mask has 32 bits, so 31 is the highest layer. The request for 40 is lowered in the
    /// property itself as well as on the plane.
    /// </summary>
    [Fact]
    public void A_layer_beyond_the_last_uses_layer_31()
    {
        var (_, _, gradient) = Load(layer: 40);

        Assert.Equal(31, gradient.GradientLayer);
        Assert.Equal(31, gradient.GradientPlane!.Layer);
    }

    [Fact]
    public void The_plane_spans_the_view_between_its_normalised_edges_in_its_colours()
    {
        var (_, _, gradient) = Load();
        gradient.TopColor = Color.Red;
        gradient.BottomColor = Color.Green;
        gradient.NormalisedTop = 0.5f;
        // Loading has already built a plane from the default settings, so the gradient is
        // displayed again to take up the new ones.
        gradient.DisplayGradient();

        var mesh = gradient.GradientPlane!.GetComponent<MeshFilter>()!.SharedMesh!;
        // Maps the normalised range 0 to 1 onto -0.577 to 0.577, so 0.5 lands at 0. The bottom
        // edge is left at its default and stays at -0.577.
        float top = (0.5f * 1.154f) - 0.577f;
        // The vertices run top left, top right, bottom left, bottom right. The colours and
        // triangle indices below depend on that order, so all three must change together.
        Assert.Equal([new(-100f, top, 1f), new(100f, top, 1f), new(-100f, -0.577f, 1f), new(100f, -0.577f, 1f)], mesh.Vertices);
        Assert.Equal([Color.Red, Color.Red, Color.Green, Color.Green], mesh.Colors);
        Assert.Equal([0, 1, 2, 1, 3, 2], mesh.Triangles);
        Assert.Equal("Unlit/VertexColor", gradient.GradientPlane.GetComponent<MeshRenderer>()!.SharedMaterial!.ShaderName);
    }

    [Fact]
    public void Displaying_the_gradient_twice_leaves_one_plane()
    {
        var (host, _, gradient) = Load();

        gradient.DisplayGradient();
        gradient.DisplayGradient();
        // Runs a frame before counting, so that a replaced plane whose removal waits for the end
        // of the frame has gone.
        host.RunFrame();

        Assert.Same(gradient.GradientPlane, Assert.Single(Roots(GradientBackground.GradientPlaneName)));
    }

    /// <summary>
    /// Builds its own scene because Load adds a camera. The missing camera is logged as an error
    /// rather than thrown, and neither the plane nor the second camera may be left behind.
    /// </summary>
    [Fact]
    public void Without_a_camera_it_logs_the_error_and_makes_nothing()
    {
        var host = new HeadlessHost();
        GradientBackground? gradient = null;
        host.Load(new SceneFixture("S", () => gradient = new GameObject("NoCamera").AddComponent<GradientBackground>()));

        Assert.True(host.HasLogged(LogType.Error, "You must attach a GradientBackground script to the same gameobject as a Camera"));
        Assert.Null(gradient!.GradientPlane);
        Assert.Empty(Roots(GradientBackground.GradientCameraName));
    }
}

/*
 * Covers how cameras are found through Camera.Main, Camera.AllCameras and the render registry.
 * Scenes are loaded by a HeadlessHost, and the camera lookups answer for whichever EngineContext
 * is current, so making another host changes what they return. The cameras are made inside the
 * scene callback, which assigns them to captured locals where a test needs them later.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class CameraRegistryTests
{
    /// <summary>
    /// Depth and tag are assigned after the component is added, so lookups must go by their present
    /// values, not by those at the moment of adding.
    /// </summary>
    private static Camera MakeCamera(string name, float depth = 0f, string tag = GameObject.DefaultTag)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.Tag = tag;
        return camera;
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_as_main()
    {
        var host = new HeadlessHost();
        Camera? untagged = null, first = null, second = null;
        host.Load(new SceneFixture("Cameras", () =>
        {
            untagged = MakeCamera("Untagged");
            first = MakeCamera("First", tag: Camera.MainCameraTag);
            second = MakeCamera("Second", tag: Camera.MainCameraTag);
        }));

        Assert.Same(first, Camera.Main);

        // The camera is taken out in two ways, here by disabling the component and below by
        // deactivating its object. Once both tagged ones are out, Main is null and does not fall
        // back to the untagged camera.
        first!.Enabled = false;
        Assert.Same(second, Camera.Main);

        second!.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Same(untagged, Assert.Single(Camera.AllCameras));
    }

    [Fact]
    public void Each_context_has_its_own_cameras()
    {
        var withCamera = new HeadlessHost();
        withCamera.Load(new SceneFixture("A", () => MakeCamera("Main", tag: Camera.MainCameraTag)));
        // Has to be read before the second host is made, while the first context is still current.
        var main = Camera.Main;

        var without = new HeadlessHost();
        without.Load(new SceneFixture("B", () => MakeCamera("Other")));

        Assert.Null(Camera.Main);
        Assert.Single(Camera.AllCameras);
        EngineContext.Current = withCamera.Context;
        // Without this check the next one would also pass if both sides were null.
        Assert.NotNull(main);
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void All_cameras_come_in_depth_order_with_ties_in_enabling_order_and_follow_depth_changes()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Cameras", () =>
        {
            MakeCamera("Top", depth: 2f);
            MakeCamera("Back", depth: -1f);
            MakeCamera("MiddleA");
            MakeCamera("MiddleB");
        }));

        Assert.Equal(["Back", "MiddleA", "MiddleB", "Top"], Camera.AllCameras.Select(c => c.Name));

        // Index 0 is "Back" at depth -1. Raising it to 5 must move it to the end without enabling
        // it again, and the two at depth 0 must keep their order.
        Camera.AllCameras[0].Depth = 5f;

        Assert.Equal(["MiddleA", "MiddleB", "Top", "Back"], Camera.AllCameras.Select(c => c.Name));
    }

    [Fact]
    public void A_destroyed_camera_leaves_the_registry()
    {
        var host = new HeadlessHost();
        Camera? camera = null;
        host.Load(new SceneFixture("Cameras", () => camera = MakeCamera("Main", tag: Camera.MainCameraTag)));

        EngineObject.Destroy(camera!.GameObject);
        // The checks follow a full frame, so the destruction has been carried out by then. An
        // empty registry list shows that the camera is gone, not merely skipped by Main.
        host.RunFrame();

        Assert.Null(Camera.Main);
        Assert.Empty(RenderRegistry.Current.CamerasInEnableOrder);
    }
}

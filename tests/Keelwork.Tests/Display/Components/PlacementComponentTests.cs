/*
 * Checks three components that place or turn an object relative to something else:
 * AlignScreenBounds and CenterInCamera follow the main camera, and LookAtTransform faces a target.
 * Each test builds its scene, runs a frame and compares the resulting position or direction within
 * a small tolerance. The first two use MainCamera to make an orthographic camera with a known
 * view.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class PlacementComponentTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The tag is what makes this the main camera. An orthographic size of 5 shows five units above
    /// and below its position.
    /// </summary>
    private static Camera MainCamera(Vector3 position)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.Transform.Position = position;
        return camera;
    }

    // The host's screen is 1280 by 720, so an orthographic size of 5 shows 8.888... either side of the camera.
    [Theory]
    [InlineData(ScreenBorder.Top, 1f, 3f, 4f)]
    [InlineData(ScreenBorder.Bottom, 1f, -7f, 4f)]
    [InlineData(ScreenBorder.Left, -10.8888889f, 2f, 4f)]
    [InlineData(ScreenBorder.Right, 6.8888889f, 2f, 4f)]
    public void Aligns_once_to_the_chosen_edge_of_the_main_cameras_view(ScreenBorder border, float x, float y, float z)
    {
        var host = new HeadlessHost();
        AlignScreenBounds? aligned = null;
        host.Load(new SceneFixture("S", () =>
        {
            MainCamera(new Vector3(0f, 0f, -10f));
            aligned = new GameObject("Edge").AddComponent<AlignScreenBounds>();
            aligned.Border = border;
            // The offset is added with the same sign at each edge, so -2 moves inward at the top
            // (5 - 2 = 3) and right, but outward at the bottom (-5 - 2 = -7) and left. Only the
            // coordinate across the edge changes; the others keep their starting values from 1, 2,
            // 4.
            aligned.Offset = -2f;
            aligned.Transform.Position = new Vector3(1f, 2f, 4f);
        }));
        host.RunFrame();

        Near(new Vector3(x, y, z), aligned!.Transform.Position);
    }

    [Fact]
    public void Centres_on_the_main_camera_every_frame_at_its_own_depth_plus_the_offset()
    {
        var host = new HeadlessHost();
        Camera? camera = null;
        CenterInCamera? centred = null;
        host.Load(new SceneFixture("S", () =>
        {
            camera = MainCamera(new Vector3(3f, 4f, -10f));
            centred = new GameObject("Backdrop").AddComponent<CenterInCamera>();
            centred.Offset = new Vector3(1f, -1f, 0.5f);
            centred.Transform.Position = new Vector3(0f, 0f, 20f);
        }));

        // x and y come from the camera plus the offset: 3 + 1 and 4 - 1. The depth is the object's
        // own plus the offset, 20 + 0.5.
        host.RunFrame();
        Near(new Vector3(4f, 3f, 20.5f), centred!.Transform.Position);

        camera!.Transform.Position = new Vector3(-3f, 0f, -10f);
        host.RunFrame();
        // x and y follow the moved camera without building up, but the depth offset is added to
        // the current depth each frame, so z goes from 20.5 to 21.
        Near(new Vector3(-2f, -1f, 21f), centred.Transform.Position);
    }

    [Fact]
    public void Looks_at_its_target_after_the_frames_other_moves()
    {
        var host = new HeadlessHost();
        LookAtTransform? looker = null;
        GameObject? target = null;
        host.Load(new SceneFixture("S", () =>
        {
            target = new GameObject("Target");
            target.AddComponent<FixedMovement>().OnlyWhenLevelRunning = false;
            // At 60 units a second the target is at x = 1 after the host's one frame. From z = -1
            // the way to it is (1, 0, 1); a looker that turned before the move would still face
            // straight along z.
            target.GetComponent<FixedMovement>()!.Speed = new Vector3(60f, 0f, 0f);
            looker = new GameObject("Looker").AddComponent<LookAtTransform>();
            looker.LookAtTansform = target.Transform;
            looker.Transform.Position = new Vector3(0f, 0f, -1f);
        }));

        host.RunFrame();

        Near(Vector3.Normalize(new Vector3(1f, 0f, 1f)), looker!.Transform.Forward);
    }
}

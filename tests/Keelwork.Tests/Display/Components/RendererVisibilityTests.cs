/*
 * Checks RendererVisibility.IsVisibleFrom with a cube placed in front of, behind, far beside and
 * at the side of a camera's view. No frame is run, so the answer must come from the current
 * transforms and not from a rendered image.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class RendererVisibilityTests
{
    /// <summary>
    /// The camera stays at the origin looking along +z, so z = -5 is behind it. In the last case
    /// the cube's centre is well off to the side, yet it counts as visible because part of its box
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(40f, 0f, 5f, false)]
    [InlineData(5.5f, 0f, 5f, true)]
    public void A_renderer_is_visible_when_its_box_reaches_into_the_cameras_view(float x, float y, float z, bool expected)
    {
        var host = new HeadlessHost();
        Camera? camera = null;
        MeshRenderer? renderer = null;
        host.Load(new SceneFixture("S", () =>
        {
            camera = new GameObject("Camera").AddComponent<Camera>();
            var cube = new GameObject("Cube");
            cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateCube();
            renderer = cube.AddComponent<MeshRenderer>();
            cube.Transform.Position = new Vector3(x, y, z);
        }));

        Assert.Equal(expected, RendererVisibility.IsVisibleFrom(renderer!, camera!));
    }
}

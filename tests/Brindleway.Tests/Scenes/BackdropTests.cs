/*
 * Checks what fills the background of the title and the map, where the four pebbles stand in
 * windows of different shapes, and whether the sky texture tiles without a seam. The first two
 * tests start the game through GameDriver and read the live scene; the last one builds a
 * ContourSky alone and compares its pixel columns. Preference files go into a temporary folder
 * that Dispose removes.
 */
using Brindleway.Art;
using Brindleway.Gameplay.Device;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Keelwork.Display.Components;

namespace Brindleway.Tests.Scenes;

/// <summary>Each menu screen fills its background in one pass: the title with the drifting contour sky behind its 3D, the level map with the gradient.</summary>
public sealed class BackdropTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-backdrop-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_title_sky_is_its_cameras_one_background_and_drifts_while_the_map_keeps_the_gradient()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        var sky = GameObject.Find(Backdrop.SkyName)!.GetComponent<Canvas>()!;
        var camera = Camera.Main!;
        Assert.Equal((RenderMode.ScreenSpaceCamera, camera, CameraClearFlags.DepthOnly), (sky.RenderMode, sky.WorldCamera, camera.ClearFlags));
        // One background graphic together with no gradient on the camera means the title is filled
        // once; on the map the two are reversed, with a count of zero and a gradient.
        Assert.Equal(1, UiRegistry.Current.BackgroundGraphicCount);
        Assert.Null(camera.GetComponent<GradientBackground>());

        var picture = sky.GetComponentInChildren<RawImage>()!;
        Assert.Same(ContourSky.Current.Texture, picture.Texture);
        float before = picture.UvRect.X;
        game.Host.RunFor(2f);
        Assert.True(picture.UvRect.X > before, "The title's sky does not drift.");
        // The rectangle still spans the whole texture, so the drift moves only its offset and does
        // not stretch or crop the picture.
        Assert.Equal((1f, 1f), (picture.UvRect.Width, picture.UvRect.Height));

        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        Assert.Null(GameObject.Find(Backdrop.SkyName));
        Assert.NotNull(Camera.Main!.GetComponent<GradientBackground>());
        Assert.Equal(0, UiRegistry.Current.BackgroundGraphicCount);
    }

    // On a 16:9 window the pebbles sit about three quarters of the way out to each side; a narrower one must not cut them,
    // and shows them beside the screens as 16:9 does: as high and as large for the window's width.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 480)]
    [InlineData(720, 900)]
    public void The_pebbles_keep_their_place_beside_the_edges_of_any_window(int width, int height)
    {
        // The resolution is set before the first scene loads, so the menu is laid out for this
        // window from the start.
        var game = GameDriver.Start(Path.Combine(_folder, $"pebbles-{width}.json"), host => host.Screen.SetResolution(width, height));
        game.Host.RunFrames(2);
        var camera = Camera.Main!;
        var pebbles = camera.GameObject.Scene!.GetRootGameObjects().Where(root => root.Name == Backdrop.PebbleName).ToList();

        Assert.Equal(4, pebbles.Count);
        foreach (var pebble in pebbles)
        {
            var position = pebble.Transform.Position;
            // The field of view is a vertical angle in degrees; PI / 360 halves it and turns it
            // into radians. Its tangent times the distance from the camera gives half the visible
            // height at the pebble's own depth.
            float halfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * (position.Z - camera.Transform.Position.Z);
            float halfWidth = halfHeight * width / height;
            // Half the width a 16:9 window would show at the same depth, the yardstick for the
            // height and scale checks below.
            float wideHalfWidth = halfHeight * 16f / 9f;
            Assert.InRange(MathF.Abs(position.X) / halfWidth, 0.6f, 0.85f);
            // Height is measured against the window's width, so it shrinks with a narrower window.
            // At 16:9 the pebble lies 2.2 to 3.8 units from the middle; at 640 by 480 the width
            // ratio is 0.75, which makes that 1.65 to 2.85.
            Assert.InRange(MathF.Abs(position.Y) / halfWidth, (2.2f / wideHalfWidth) - 0.01f, (3.8f / wideHalfWidth) + 0.01f);
            // The expected scale is the width ratio capped at 1: 1 for 1280 by 720, 0.75 for 640
            // by 480 and 0.45 for 720 by 900.
            Assert.Equal(halfWidth / wideHalfWidth is < 1f and var narrow ? narrow : 1f, pebble.Transform.LocalScale.X, 0.01f);
        }
    }

    [Fact]
    public void The_contour_sky_meets_itself_across_its_repeat_as_smoothly_as_its_neighbouring_columns_do()
    {
        var texture = new ContourSky().Texture;
        Assert.Equal(TextureWrapMode.Repeat, texture.WrapMode);

        // The largest colour difference between two columns, taken over the rows, so a seam
        // visible in a single row is enough to count.
        float Step(int left, int right) => Enumerable.Range(0, texture.Height).Max(y => Difference(texture.GetPixel(left, y), texture.GetPixel(right, y)));
        float steepestInside = Enumerable.Range(0, texture.Width - 1).Max(x => Step(x, x + 1));
        // With Repeat wrapping the last column is drawn next to column 0, so that pair may differ
        // no more than the steepest pair of neighbours inside.
        Assert.True(Step(texture.Width - 1, 0) <= steepestInside, $"The seam steps by {Step(texture.Width - 1, 0)}, the picture inside by at most {steepestInside}.");
    }

    private static float Difference(Engine.Mathematics.Color a, Engine.Mathematics.Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}

/*
 * Checks the wrapping arithmetic of ScrollingTexture.Offset on its own, then the component's
 * effect on a RawImage over several frames of a headless host.
 */
using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;

namespace Brindleway.Tests.Gameplay.Device;

public class ScrollingTextureTests
{
    /// <summary>
    /// At 3 s and 0.5 repeats a second the raw offset 1.5 wraps to 0.5. A negative speed wraps
    /// upwards, so −0.25 becomes 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(2f, 0.5f, 0f)]
    [InlineData(3f, 0.5f, 0.5f)]
    [InlineData(1f, -0.25f, 0.75f)]
    public void Offset_wraps_into_one_repeat(float time, float speed, float expected) =>
        Assert.Equal(expected, ScrollingTexture.Offset(time, speed), 0.0001f);

    [Fact]
    public void Each_frame_the_texture_rectangle_moves_along_the_direction()
    {
        var host = new HeadlessHost(frameSeconds: 0.25f);
        RawImage? image = null;
        host.Load(new SceneFixture("Scroll", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            image = new GameObject("Background", canvas.Transform).AddComponent<RawImage>();
            var scrolling = image.GameObject.AddComponent<ScrollingTexture>();
            scrolling.m_image = image;
            scrolling.m_width = 2f;
            scrolling.m_height = 3f;
            scrolling.m_directionX = 1f;
            scrolling.m_directionY = 0.5f;
        }));

        // The direction scales the speed on each axis, so y gets 0.75 × 0.5 × 0.5 = 0.1875. Width
        // and height pass unchanged into the rectangle's size.
        host.RunFrames(3);

        // 0.75 s at 0.5 repeats a second.
        Assert.Equal(new Rect(0.375f, 0.1875f, 2f, 3f), image!.UvRect);
    }
}

/*
 * Checks the component that scales a text's font size by the physical height of the screen. The
 * theory calls the static calculation directly, while the other tests build a canvas with one
 * label through Load, run a frame and read the label's FontSize. Screen resolution and dpi live on
 * the headless host, so a test changes them there and then runs a frame, calls Resize or
 * re-enables the component, depending on the run mode.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.UI.Layout;

namespace Keelwork.Tests.UI.Layout;

public class ScaleTextBasedOnScreenSizeTests
{
    /// <summary>
    /// The size is fontSize * reference / (heightPixels / dpi), so 480 px at 96 dpi is 5 inches and
    /// 20 * 4 / 5 = 16. At 240 px the result 32 is cut to the maximum 30. In the last row the
    /// minimum 40 exceeds the maximum 30, and the minimum wins.
    /// </summary>
    [Theory]
    [InlineData(20f, 4f, 480f, 96f, 1, 100, 16)]
    [InlineData(20f, 4f, 960f, 96f, 1, 100, 8)]
    [InlineData(20f, 4f, 960f, 96f, 12, 100, 12)]
    [InlineData(20f, 4f, 240f, 96f, 1, 30, 30)]
    [InlineData(15f, 4f, 720f, 96f, 1, 100, 8)]
    [InlineData(20f, 4f, 480f, 96f, 40, 30, 40)]
    public void Size_follows_the_reference_height_clamped_then_rounded_up(
        float fontSize, float reference, float heightPixels, float dpi, int min, int max, int expected) =>
        Assert.Equal(expected, ScaleTextBasedOnScreenSize.ScaledSize(fontSize, reference, heightPixels, dpi, min, max));

    private static (HeadlessHost Host, ScaleTextBasedOnScreenSize Scaler, Text Text) Load(TextScaleRunMode run, float dpi = 96f, int height = 480)
    {
        var host = new HeadlessHost();
        host.Screen.SetResolution(800, height);
        host.Screen.Dpi = dpi;
        ScaleTextBasedOnScreenSize? scaler = null;
        Text? text = null;
        host.Load(new SceneFixture("Text", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            text = new GameObject("Label", canvas.Transform).AddComponent<Text>();
            text.FontSize = 20;
            scaler = text.GameObject.AddComponent<ScaleTextBasedOnScreenSize>();
            scaler.Run = run;
            scaler.ReferenceSizeInInches = 4f;
            // Differs from the screen's 96 so that a test can see the component overwrite it.
            scaler.ScreenDpiEditForTesting = 300f;
        }));
        host.RunFrame();
        return (host, scaler!, text!);
    }

    [Fact]
    public void On_start_it_scales_from_the_size_remembered_at_creation_with_the_screen_dpi()
    {
        var (host, scaler, text) = Load(TextScaleRunMode.OnStart);

        Assert.Equal(96f, scaler.ScreenDpiEditForTesting);
        Assert.Equal(16, text.FontSize);

        host.Screen.SetResolution(800, 960);
        host.RunFrame();
        Assert.Equal(16, text.FontSize);

        // Gives 8 because it starts again from the remembered 20; scaling the current 16 would
        // give 6.4.
        scaler.Resize();
        Assert.Equal(8, text.FontSize);
    }

    [Fact]
    public void On_update_it_follows_the_screen_every_frame()
    {
        var (host, _, text) = Load(TextScaleRunMode.OnUpdate);
        host.Screen.SetResolution(800, 960);
        host.RunFrame();

        Assert.Equal(8, text.FontSize);
    }

    [Fact]
    public void On_enable_it_scales_at_each_enable()
    {
        var (host, scaler, text) = Load(TextScaleRunMode.OnEnable);
        Assert.Equal(16, text.FontSize);

        // This overwritten size must not become the new base: re-enabling gives 16, which comes
        // from 20 and not from 99.
        text.FontSize = 99;
        scaler.Enabled = false;
        scaler.Enabled = true;
        Assert.Equal(16, text.FontSize);
    }

    [Fact]
    public void A_screen_without_dpi_is_reported_and_leaves_the_text_alone()
    {
        var (host, _, text) = Load(TextScaleRunMode.OnStart, dpi: 0f);

        Assert.Equal(20, text.FontSize);
        Assert.True(host.HasLogged(LogType.Warning, "Screen.dpi is 0. Not performing text scaling"));
    }
}

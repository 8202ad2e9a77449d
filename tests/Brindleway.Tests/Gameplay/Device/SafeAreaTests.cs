/*
 * Checks how a SafeArea component turns the screen's safe area into the anchors of its
 * RectTransform, using a headless host. Load sets the screen before it loads a one-panel scene and
 * then runs one frame, so its callers start after the component's first chance to apply the area.
 * Later changes go through host.Screen and need another frame before they show in the anchors. The
 * last test builds its own scene because it needs an object that has no RectTransform.
 */
using System.Numerics;
using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;

namespace Brindleway.Tests.Gameplay.Device;

public class SafeAreaTests
{
    /// <summary>
    /// On the 1080 by 2340 screen the anchors are fractions of the height: 80 / 2340 = 0.0342 and
    /// (80 + 2180) / 2340 = 0.9658. The area is as wide as the screen, so x stays 0 to 1 either
    /// way.
    /// </summary>
    private static readonly Rect NotchedArea = new(0f, 80f, 1080f, 2180f);

    private static (HeadlessHost Host, SafeArea SafeArea) Load(Rect? area, bool conformX = true, bool conformY = true, int width = 1080, int height = 2340)
    {
        var host = new HeadlessHost();
        host.Screen.SetResolution(width, height);
        host.Screen.SetSafeArea(area);
        SafeArea? safeArea = null;
        host.Load(new SceneFixture("Safe", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var panel = new GameObject("Panel", canvas.Transform);
            // The panel needs its RectTransform, as a SafeArea that finds none removes its object.
            RectTransform.Of(panel);
            safeArea = panel.AddComponent<SafeArea>();
            safeArea.ConformX = conformX;
            safeArea.ConformY = conformY;
        }));
        host.RunFrame();
        return (host, safeArea!);
    }

    [Theory]
    [InlineData(true, true, 0f, 0.0342f, 1f, 0.9658f)]
    [InlineData(true, false, 0f, 0f, 1f, 1f)]
    [InlineData(false, true, 0f, 0.0342f, 1f, 0.9658f)]
    public void Anchors_follow_the_safe_area_on_the_conforming_axes(bool conformX, bool conformY, float minX, float minY, float maxX, float maxY)
    {
        var (_, safeArea) = Load(NotchedArea, conformX, conformY);

        var rect = safeArea.TargetRect!;
        Assert.Equal(minX, rect.AnchorMin.X, 0.0001f);
        Assert.Equal(minY, rect.AnchorMin.Y, 0.0001f);
        Assert.Equal(maxX, rect.AnchorMax.X, 0.0001f);
        Assert.Equal(maxY, rect.AnchorMax.Y, 0.0001f);
        // The whole area is remembered even when an axis does not conform to it.
        Assert.Equal(NotchedArea, safeArea.LastSafeArea);
    }

    [Fact]
    public void A_horizontal_inset_is_dropped_when_not_conforming_on_x()
    {
        // On x this area would give 100 / 1080 = 0.0926 and 980 / 1080 = 0.9074, so anchors of 0
        // and 1 show that the inset was ignored.
        var (_, safeArea) = Load(new Rect(100f, 0f, 880f, 2340f), conformX: false);

        Assert.Equal(Vector2.Zero, safeArea.TargetRect!.AnchorMin);
        Assert.Equal(Vector2.One, safeArea.TargetRect.AnchorMax);
    }

    [Fact]
    public void An_unchanged_area_changes_nothing_and_a_new_one_is_applied_next_frame()
    {
        var (host, safeArea) = Load(NotchedArea);
        var rect = safeArea.TargetRect!;
        // A marker value: it survives the next frame only if the component skips an area it has
        // already applied.
        rect.AnchorMin = new Vector2(0.25f, 0.25f);
        host.RunFrame();
        Assert.Equal(new Vector2(0.25f, 0.25f), rect.AnchorMin);

        // A null area stands for the full screen, as the last assertion shows.
        host.Screen.SetSafeArea(null);
        host.RunFrame();
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);
        Assert.Equal(new Rect(0f, 0f, 1080f, 2340f), safeArea.LastSafeArea);
    }

    [Fact]
    public void Before_the_screen_has_a_size_it_waits_instead_of_dividing_by_zero()
    {
        var (host, safeArea) = Load(new Rect(0f, 0f, 0f, 0f), width: 0, height: 0);
        Assert.Equal(default, safeArea.LastSafeArea);

        host.Screen.SetResolution(1080, 2340);
        host.Screen.SetSafeArea(NotchedArea);
        host.RunFrame();
        Assert.Equal(0.9658f, safeArea.TargetRect!.AnchorMax.Y, 0.0001f);
    }

    [Fact]
    public void Without_a_rect_transform_it_reports_and_removes_its_object()
    {
        var host = new HeadlessHost();
        GameObject? bare = null;
        host.Load(new SceneFixture("Safe", () => (bare = new GameObject("Bare")).AddComponent<SafeArea>()));
        host.RunFrames(2);

        Assert.True(host.HasLogged(LogType.Error, "Cannot apply safe area - no RectTransform found on Bare"));
        Assert.False(bare.IsAlive());
    }
}

/*
 * Checks the order in which the registry lists graphics for drawing, and that the list keeps up
 * with changes to the scene. Root canvases are sorted first, by background role and then sorting
 * order, and each one's graphics follow its hierarchy. Both tests hold on to one registry and read
 * its lists again after each change, so a stale list would fail them.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiRegistryTests
{
    [Fact]
    public void Draw_order_follows_canvases_hierarchy_and_activation()
    {
        var bed = new UiTestbed();
        Image? hidden = null;
        Canvas? front = null;
        bed.Load(() =>
        {
            front = UiTestbed.MakeCanvas("Front", sortingOrder: 10, withEventSystem: false);
            UiTestbed.MakeRect("Hud", front, Vector2.One).GameObject.AddComponent<Image>();
            var back = UiTestbed.MakeCanvas("Back", sortingOrder: -1, withEventSystem: false);
            var panel = UiTestbed.MakeRect("Panel", back, Vector2.One);
            panel.GameObject.AddComponent<Image>();
            UiTestbed.MakeRect("Label", panel, Vector2.One).GameObject.AddComponent<Text>();
            hidden = UiTestbed.MakeRect("Icon", back, Vector2.One).GameObject.AddComponent<Image>();
        });
        var registry = UiRegistry.Current;

        // A parent comes before its children, and a whole branch before the next sibling: Label,
        // inside Panel, precedes Icon.
        Assert.Equal(["Panel", "Label", "Icon", "Hud"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));
        Assert.Equal(["Back", "Front"], registry.RootCanvasesInDrawOrder.Select(canvas => canvas.Name));

        hidden!.GameObject.SetActive(false);
        // -5 is below the other canvas's -1, so Hud moves from last to first.
        front!.SortingOrder = -5;
        Assert.Equal(["Hud", "Panel", "Label"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));

        hidden.GameObject.SetActive(true);
        // The icon now belongs to the front canvas, as a later sibling of Hud, and is drawn with
        // that canvas.
        hidden.Transform.SetParent(front.Transform);
        Assert.Equal(["Hud", "Icon", "Panel", "Label"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));

        EngineObject.Destroy(front.GameObject);
        // A frame runs before the check, so the test shows the list after that frame, not straight
        // after the destroy call. Icon goes too, as it was moved under the destroyed canvas.
        bed.Host.RunFrame();
        Assert.Equal(["Panel", "Label"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));
    }

    /// <summary>
    /// By sorting order alone the sky, at 10, would come after the overlay at -10; its camera puts
    /// it in the background group ahead of that order.
    /// </summary>
    [Fact]
    public void A_cameras_background_canvas_draws_before_every_overlay_and_only_while_it_has_its_camera()
    {
        var bed = new UiTestbed();
        Canvas? sky = null;
        bed.Load(() =>
        {
            var overlay = UiTestbed.MakeCanvas("Overlay", sortingOrder: -10, withEventSystem: false);
            UiTestbed.MakeRect("Button", overlay, Vector2.One).GameObject.AddComponent<Image>();
            sky = UiTestbed.MakeCanvas("Sky", sortingOrder: 10, withEventSystem: false);
            sky.RenderMode = RenderMode.ScreenSpaceCamera;
            sky.WorldCamera = new GameObject("Camera").AddComponent<Engine.Rendering.Camera>();
            UiTestbed.MakeRect("Texture", sky, Vector2.One).GameObject.AddComponent<RawImage>();
        });
        var registry = UiRegistry.Current;

        Assert.Equal(["Texture", "Button"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));
        Assert.Equal(1, registry.BackgroundGraphicCount);

        // The render mode stays the same, yet without a camera the canvas is sorted as an ordinary
        // one and its order of 10 counts again.
        sky!.WorldCamera = null;
        Assert.Equal(["Button", "Texture"], registry.GraphicsInDrawOrder.Select(graphic => graphic.Name));
        Assert.Equal(0, registry.BackgroundGraphicCount);
    }
}

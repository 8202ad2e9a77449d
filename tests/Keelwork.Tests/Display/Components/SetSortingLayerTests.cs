/*
 * Checks that SetSortingLayer hands its layer name and order to the renderer on the same object,
 * and which values it starts with. The layer names are registered before the scene loads, since
 * the renderer's layer value depends on them.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.Components;

namespace Keelwork.Tests.Display.Components;

public class SetSortingLayerTests
{
    [Theory]
    [InlineData("Foreground", true)]
    [InlineData("Nowhere", false)]
    public void At_start_the_renderer_gets_the_layer_and_order(string layer, bool isDefined)
    {
        var host = new HeadlessHost();
        // Registration order decides the value: Foreground, added second, is expected to be 2.
        SortingLayers.Current.Add("Background");
        SortingLayers.Current.Add("Foreground");
        SpriteRenderer? renderer = null;
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Sprite");
            renderer = holder.AddComponent<SpriteRenderer>();
            var sorting = holder.AddComponent<SetSortingLayer>();
            sorting.SortingLayerName = layer;
            sorting.SortingOrder = 4;
        }));
        host.RunFrame();

        Assert.Equal(layer, renderer!.SortingLayerName);
        Assert.Equal(4, renderer.SortingOrder);
        // An undefined name is still stored on the renderer, but its value falls back to 0 and a
        // warning is logged.
        Assert.Equal(isDefined ? 2 : 0, renderer.SortingLayerValue);
        Assert.Equal(!isDefined, host.HasLogged(LogType.Warning, "is not defined"));
    }

    /// <summary>
    /// Needs no host or frame, because it reads only the values the component has when created.
    /// </summary>
    [Fact]
    public void The_defaults_put_the_renderer_on_the_foreground_layer_at_order_0()
    {
        var sorting = new GameObject("S").AddComponent<SetSortingLayer>();

        Assert.Equal("Foreground", sorting.SortingLayerName);
        Assert.Equal(0, sorting.SortingOrder);
    }
}

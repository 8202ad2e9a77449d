/*
 * Checks that sorting layers are numbered in the order they are added and that each host has its
 * own list. Constructing a HeadlessHost makes its context current, which decides the list that
 * SortingLayers.Current returns.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SortingLayersTests
{
    [Fact]
    public void Layers_take_values_in_the_order_they_are_added_after_default()
    {
        var layers = new SortingLayers();

        Assert.Equal(1, layers.Add("Background"));
        Assert.Equal(2, layers.Add("Foreground"));
        // Adding a known name returns its existing value and leaves the list unchanged.
        Assert.Equal(1, layers.Add("Background"));

        Assert.Equal(["Default", "Background", "Foreground"], layers.Names);
        Assert.Equal(0, layers.GetLayerValueFromName("Default"));
        Assert.Equal(2, layers.GetLayerValueFromName("Foreground"));
        // An unknown name gives 0, the same as Default; only Contains tells them apart.
        Assert.Equal(0, layers.GetLayerValueFromName("Nowhere"));
        Assert.False(layers.Contains("Nowhere"));
    }

    [Fact]
    public void Renderers_read_their_layer_value_from_their_own_context()
    {
        var first = new HeadlessHost();
        SortingLayers.Current.Add("Foreground");
        var renderer = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        renderer.SortingLayerName = "Foreground";
        renderer.SortingOrder = 3;

        Assert.Equal(1, renderer.SortingLayerValue);

        // The second host starts with Default alone.
        _ = new HeadlessHost();
        Assert.Equal(["Default"], SortingLayers.Current.Names);
        // Switching back restores the list in which Foreground is 1.
        EngineContext.Current = first.Context;
        Assert.Equal((1, 3), (renderer.SortingLayerValue, renderer.SortingOrder));
    }
}

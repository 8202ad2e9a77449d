/*
 * Checks layer names and the bit masks built from them. Names belong to the current EngineContext,
 * so each test installs a fresh one and a name set in one test does not carry over. Lookup is
 * exact about case.
 */
using Engine.Core;
using Engine.Physics;
using static Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class LayerMaskTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("Pieces", -1)]
    [InlineData("", -1)]
    [InlineData("water", -1)]
    public void The_default_layers_are_named(string name, int layer)
    {
        EngineContext.Current = new EngineContext();

        Assert.Equal(layer, LayerMask.NameToLayer(name));
    }

    [Fact]
    public void Masks_combine_named_layers_and_skip_unknown_names()
    {
        EngineContext.Current = new EngineContext();

        // Bits 0 and 4 give 1 + 16 = 17; the unknown name adds no bit.
        Assert.Equal((1 << 0) | (1 << 4), LayerMask.GetMask("Default", "Water", "Nowhere"));
        Assert.Equal(0, LayerMask.GetMask());
        Assert.Equal(DefaultRaycastLayers, AllLayers & ~LayerMask.GetMask("Ignore Raycast"));
    }

    [Fact]
    public void Layer_names_can_be_set_per_context()
    {
        EngineContext.Current = new EngineContext();
        LayerMask.SetLayerName(8, "Pieces");
        Assert.Equal(8, LayerMask.NameToLayer("Pieces"));
        Assert.Equal("Pieces", LayerMask.LayerToName(8));
        Assert.Equal(1 << 8, LayerMask.GetMask("Pieces"));
        // Reading a layer outside the range gives an empty name, but setting one throws: 31 is the
        // highest bit of an int mask.
        Assert.Equal(string.Empty, LayerMask.LayerToName(40));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(32, "Too far"));

        EngineContext.Current = new EngineContext();
        Assert.Equal(-1, LayerMask.NameToLayer("Pieces"));
    }
}

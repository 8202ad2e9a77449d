using Engine.Core;

namespace Engine.Physics;

/// <summary>Turns layer names into layer numbers and masks, by the current context's <see cref="LayerNames"/>.</summary>
public static class LayerMask
{
    private static LayerNames Names => EngineContext.Current.Service<LayerNames>();

    /// <summary>The mask with a bit for each named layer; unknown names add nothing.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var names = Names;
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = names.IndexOf(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string layerName) => Names.IndexOf(layerName);

    public static string LayerToName(int layer) => Names[layer];

    public static void SetLayerName(int layer, string name) => Names[layer] = name;
}

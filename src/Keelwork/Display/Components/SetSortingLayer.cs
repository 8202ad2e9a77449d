/*
 * Copies the configured layer name and order to the renderer in Start, so changing these fields
 * afterwards does not reach the renderer.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Puts the renderer on its object into a sorting layer and order when the object starts.</summary>
public sealed class SetSortingLayer : Behaviour
{
    public string SortingLayerName = "Foreground";

    public int SortingOrder;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer is null)
        {
            Log.Warning($"{GameObject.Name}: SetSortingLayer needs a renderer on the same object; nothing was sorted.");
            return;
        }

        // An undefined name only logs a warning; there is no return here, so the name and the
        // order are both still assigned below.
        if (!SortingLayers.Current.Contains(SortingLayerName))
        {
            Log.Warning($"{GameObject.Name}: the sorting layer '{SortingLayerName}' is not defined, so the renderer sorts as the default layer.");
        }

        renderer.SortingLayerName = SortingLayerName;
        renderer.SortingOrder = SortingOrder;
    }
}

using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Sets "_EmissionColor" of the shared material of the renderer on its object to its item's colour variable.</summary>
/// <remarks>The shared material changes, so every object drawn with it shows the colour. Without the variable nothing changes.</remarks>
public abstract class SetColourFromGameItemVariableSprite<T> : SetFromGameItemVariable<T>
    where T : GameItem
{
    protected override void RunMethod(bool isStart)
    {
        if (GameItem?.Variables.GetColor(Tag) is not { } variable)
        {
            return;
        }

        var renderer = GetComponent<Renderer>();
        if (!renderer.IsAlive())
        {
            Log.Error($"{GetType().Name} on {GameObject.Name}: there is no renderer on the object to colour.");
            return;
        }

        renderer.SharedMaterial?.SetColor(SetColourFromGameItemVariable<T>.EmissionColorProperty, variable.Value);
    }
}

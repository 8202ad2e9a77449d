using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the renderer on its object with its item's colour variable, through a property block of its own.</summary>
/// <remarks>Sets "_EmissionColor" and "_BaseColor"; the materials, and other renderers sharing them, are untouched. Without the variable nothing changes.</remarks>
public abstract class SetColourFromGameItemVariable<T> : SetFromGameItemVariable<T>
    where T : GameItem
{
    public const string EmissionColorProperty = "_EmissionColor";

    public const string BaseColorProperty = "_BaseColor";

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

        var block = new MaterialPropertyBlock();
        block.SetColor(EmissionColorProperty, variable.Value);
        block.SetColor(BaseColorProperty, variable.Value);
        renderer.SetPropertyBlock(block);
    }
}

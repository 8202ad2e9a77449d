using System.Numerics;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>A component that applies one variable of its item, named by <see cref="Tag"/>, to its own object.</summary>
/// <remarks>Runs at start and again whenever the selection it follows changes.</remarks>
public abstract class SetFromGameItemVariable<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    [SerializeField]
    private string _tag = string.Empty;

    /// <summary>The variable's tag; hides the object's tag, which <c>GameObject.Tag</c> still gives.</summary>
    public new string Tag
    {
        get => _tag;
        set => _tag = value;
    }

    /// <summary>The item's vector variable under <see cref="Tag"/>; null without an item, and warned about when the item has none.</summary>
    protected Vector3? VectorVariable()
    {
        if (GameItem is not { } item)
        {
            return null;
        }

        if (item.Variables.GetVector3(Tag) is not { } variable)
        {
            Log.Warning($"{GetType().Name} on {GameObject.Name}: the item has no vector variable '{Tag}'.");
            return null;
        }

        return variable.Value;
    }
}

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
}

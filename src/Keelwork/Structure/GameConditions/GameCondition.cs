using Engine.Assets;
using Engine.Core;
using Keelwork.Core.Containers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A configurable test that runners hold in lists, initialise once with themselves as owner and then ask.</summary>
/// <remarks>A condition shared by several runners is one object: its owner is the last runner that initialised it.</remarks>
public abstract class GameCondition : DataAsset, IObjectReferences
{
    /// <summary>The component that initialised the condition.</summary>
    public Component? Owner { get; private set; }

    public void Initialise(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Owner = owner;
        OnInitialise();
    }

    public abstract bool IsConditionMet();

    public virtual void SetObjectReferences(EngineObject?[]? references)
    {
    }

    public virtual EngineObject?[]? GetObjectReferences() => null;

    protected virtual void OnInitialise()
    {
    }
}

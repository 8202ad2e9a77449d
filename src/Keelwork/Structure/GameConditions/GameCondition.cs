using Engine.Assets;
using Engine.Core;
using Keelwork.Core.Containers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A configurable test that runners hold in lists, initialise once with themselves as owner and then ask.</summary>
public abstract class GameCondition : DataAsset, IObjectReferences
{
    /// <summary>The runner that initialised the condition.</summary>
    public Behaviour? Owner { get; private set; }

    public void Initialise(Behaviour owner)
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

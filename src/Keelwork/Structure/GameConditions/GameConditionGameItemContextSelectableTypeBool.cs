using Engine.Serialization;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition met when a state of a chosen game item equals <see cref="Value"/>.</summary>
public abstract class GameConditionGameItemContextSelectableTypeBool : GameConditionGameItemContextSelectableType
{
    [SerializeField]
    private bool _value = true;

    public bool Value
    {
        get => _value;
        set => _value = value;
    }
}

using Engine.Serialization;
using Keelwork.Core.Containers;

namespace Keelwork.Structure.GameConditions;

/// <summary>One entry of a condition list: a shared condition asset or an inline condition built on first use.</summary>
[Serializable]
public class GameConditionReference : ScriptableObjectContainer<GameCondition>
{
    [SerializeField]
    private int _identifier;

    public int Identifier
    {
        get => _identifier;
        set => _identifier = value;
    }

    protected override void RegisterKnownClasses() => GameConditionClasses.Register();
}

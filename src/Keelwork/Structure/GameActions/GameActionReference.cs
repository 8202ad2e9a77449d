using Engine.Serialization;
using Keelwork.Core.Containers;

namespace Keelwork.Structure.GameActions;

/// <summary>One entry of an action list: a shared action asset or an inline action built on first use.</summary>
[Serializable]
public class GameActionReference : ScriptableObjectContainer<GameAction>
{
    [SerializeField]
    private int _identifier;

    public int Identifier
    {
        get => _identifier;
        set => _identifier = value;
    }

    protected override void RegisterKnownClasses() => GameActionClasses.Register();
}

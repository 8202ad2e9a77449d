using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Structure.GameActions;

/// <summary>The base of actions that act on one scene object: the owner's, a specified one or the colliding one.</summary>
public abstract class GameActionTarget : GameAction
{
    [SerializeField]
    private GameActionTargetType _targetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private GameObject? _target;

    public GameActionTargetType TargetType
    {
        get => _targetType;
        set => _targetType = value;
    }

    public GameObject? Target
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>Takes element 0 of a one-element array; an array of any other length leaves the target as it is.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is { Length: 1 })
        {
            _target = references[0] as GameObject;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_target];
}

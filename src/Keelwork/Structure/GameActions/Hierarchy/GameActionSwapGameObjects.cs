/*
 * Replaces one object with another through the swap helper it holds as serialised settings.
 * Execute resolves the object to switch from, then either swaps at once or hands both objects to
 * AnimateSwap with the owner as host. The object to switch to is always the configured one, while
 * the first may also be the owner's or the colliding object.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Display.Animation;

namespace Keelwork.Structure.GameActions.Hierarchy;

/// <summary>Swaps one object for another: at once when run at start, else as its animation settings say, hosted by the owner.</summary>
public sealed class GameActionSwapGameObjects : GameAction
{
    [SerializeField]
    private GameActionTargetType _switchFromTargetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private GameObject? _switchFrom;

    [SerializeField]
    private GameObject? _switchTo;

    [SerializeField]
    private GameObjectToGameObjectAnimation _gameObjectToGameObjectAnimation = new();

    public GameActionTargetType SwitchFromTargetType
    {
        get => _switchFromTargetType;
        set => _switchFromTargetType = value;
    }

    public GameObject? SwitchFrom
    {
        get => _switchFrom;
        set => _switchFrom = value;
    }

    public GameObject? SwitchTo
    {
        get => _switchTo;
        set => _switchTo = value;
    }

    public GameObjectToGameObjectAnimation GameObjectToGameObjectAnimation
    {
        get => _gameObjectToGameObjectAnimation;
        set => _gameObjectToGameObjectAnimation = value;
    }

    /// <summary>Element 0 is the object switched from, element 1 the object switched to.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        // Any other length keeps both fields, but with two elements a null or an element of
        // another type clears its field.
        if (references is { Length: 2 })
        {
            _switchFrom = references[0] as GameObject;
            _switchTo = references[1] as GameObject;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_switchFrom, _switchTo];

    protected override void Execute(bool isStart)
    {
        var from = GameActionHelper.ResolveTarget(_switchFromTargetType, this, _switchFrom, true);
        if (!from.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            return;
        }

        // An animated swap needs a live owner to host it, so without one the swap is made at once
        // even when isStart is false.
        if (isStart || !Owner.IsAlive())
        {
            GameObjectToGameObjectAnimation.SwapImmediately(from, _switchTo);
            return;
        }

        _gameObjectToGameObjectAnimation.AnimateSwap(Owner, from, _switchTo);
    }
}

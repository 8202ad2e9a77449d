using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using Engine.UI.Controls;

namespace Keelwork.Structure.GameActions.UI;

/// <summary>Makes a button interactable or not, and optionally shows or hides it with an animation.</summary>
/// <remarks>
/// The button is resolved on the first run and kept, except for the colliding object, which is resolved on every
/// run. The engine's animator has no parameters or states yet, so the animated change can only activate the
/// button's object when it is made interactable; hiding, which waits for an animator state, leaves it as it is.
/// </remarks>
public sealed class GameActionSetButtonInteractableState : GameAction
{
    public const string AnimationWarning =
        "Animation of Button Interactable State changes is only supported if using the Veilshift asset. See the Menu | Window | Keelwork | Integrations";

    [SerializeField]
    private GameActionTargetType _targetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private Button? _target;

    [SerializeField]
    private bool _interactable;

    [SerializeField]
    private bool _animateChanges;

    [NonSerialized]
    private Button? _cachedFinalTarget;

    public GameActionTargetType TargetType
    {
        get => _targetType;
        set => _targetType = value;
    }

    public Button? Target
    {
        get => _target;
        set => _target = value;
    }

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public bool AnimateChanges
    {
        get => _animateChanges;
        set => _animateChanges = value;
    }

    /// <summary>Takes the button from element 0 of a one-element array.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is { Length: 1 })
        {
            _target = references[0] as Button;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_target];

    protected override void Execute(bool isStart)
    {
        var button = _cachedFinalTarget;
        if (!button.IsAlive())
        {
            button = GameActionHelper.ResolveTarget(_targetType, this, _target, true);
            if (_targetType != GameActionTargetType.CollidingGameObject)
            {
                _cachedFinalTarget = button;
            }
        }

        if (!button.IsAlive())
        {
            return;
        }

        button.Interactable = _interactable;
        if (_animateChanges)
        {
            Log.Warning(AnimationWarning);
            if (_interactable)
            {
                button.GameObject.SetActive(true);
            }
        }
    }
}

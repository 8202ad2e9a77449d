using Engine.Core;
using Engine.Rendering;
using Engine.Serialization;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Puts one of its item's sprites on a component of its object, falling back to the item's own sprite.</summary>
/// <remarks>Takes the target component when created; runs at start and on every change of the selection it follows.</remarks>
public abstract class SetSprite<T, TTarget> : GameItemContextBaseRunnable<T>
    where T : GameItem
    where TTarget : Component
{
    [SerializeField]
    private LocalisableSpriteType _spriteType;

    [SerializeField]
    private string _name = string.Empty;

    private TTarget? _target;

    public LocalisableSpriteType SpriteType
    {
        get => _spriteType;
        set => _spriteType = value;
    }

    /// <summary>The sprite's name when its type is Custom; hides the object name, which <c>GameObject.Name</c> still gives.</summary>
    public new string Name
    {
        get => _name;
        set => _name = value;
    }

    public abstract void SetSpriteOnTarget(TTarget target, Sprite? sprite);

    protected override void Awake()
    {
        base.Awake();
        _target = GetComponent<TTarget>();
    }

    protected override void RunMethod(bool isStart)
    {
        if (GetGameItem<T>() is not { } item || !_target.IsAlive())
        {
            return;
        }

        SetSpriteOnTarget(_target, item.GetSpriteByType(_spriteType, _name) ?? item.Sprite);
    }
}

/*
 * Tracks whether the pointer is over a control, held down on it, or has selected it, and turns
 * that into a single state and tint. The pointer and selection handlers only set a flag and then
 * call RefreshVisualState, which derives CurrentState afresh and looks its colour up in the colour
 * block. Setters that affect the look end in the same refresh. Subclasses that override a handler
 * or lifecycle method must call the base version, or the flags and the tint go stale.
 */
using Engine.Core;
using Engine.Serialization;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>The base of the controls: interactable or not, tracks hover, press and selection, and tints its target graphic to match.</summary>
/// <remarks>Takes the first graphic on its object as the target when none is set. Tints change at once.</remarks>
public class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    [SerializeField]
    private bool _interactable = true;

    [SerializeField]
    private SelectableTransition _transition = SelectableTransition.ColorTint;

    [SerializeField]
    private ColorBlock _colors = ColorBlock.Default;

    [SerializeField]
    private Graphic? _targetGraphic;

    /// <summary>
    /// These flags are recorded even while interaction is off, so a control that becomes
    /// interactable again shows the state the pointer is really in at the next refresh.
    /// </summary>
    private bool _isPointerInside;
    private bool _isPointerDown;
    private bool _hasSelection;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshVisualState();
        }
    }

    public SelectableTransition Transition
    {
        get => _transition;
        set
        {
            _transition = value;
            RefreshVisualState();
        }
    }

    /// <summary>
    /// ColorBlock is a struct, so the getter hands out a copy; to change one tint, edit the copy
    /// and assign the whole block back, which also triggers the refresh.
    /// </summary>
    public ColorBlock Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            RefreshVisualState();
        }
    }

    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic = value;
            RefreshVisualState();
        }
    }

    /// <summary>
    /// The first match wins, since several flags can be set at once: a selected control that is
    /// hovered and held reports Pressed, then Selected after release, and Highlighted only once it
    /// is deselected.
    /// </summary>
    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : _isPointerDown ? SelectionState.Pressed
        : _hasSelection ? SelectionState.Selected
        : _isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Whether the control itself and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Re-applies the tint, such as after a canvas group above changed.</summary>
    public void RefreshVisualState()
    {
        if (_transition == SelectableTransition.ColorTint && _targetGraphic.IsAlive())
        {
            _targetGraphic.TintColor = _colors.For(CurrentState);
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _isPointerInside = true;
        RefreshVisualState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _isPointerInside = false;
        RefreshVisualState();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        _isPointerDown = true;
        RefreshVisualState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        _isPointerDown = false;
        RefreshVisualState();
    }

    public virtual void OnSelect()
    {
        _hasSelection = true;
        RefreshVisualState();
    }

    public virtual void OnDeselect()
    {
        _hasSelection = false;
        RefreshVisualState();
    }

    /// <summary>
    /// Fills the field directly and applies no tint; OnEnable does that. A target that is already
    /// set is kept.
    /// </summary>
    protected internal override void Awake()
    {
        if (!_targetGraphic.IsAlive())
        {
            _targetGraphic = GetComponent<Graphic>();
        }
    }

    protected internal override void OnEnable() => RefreshVisualState();

    /// <summary>
    /// Clearing the flags keeps a control that is disabled in mid-press from coming back as
    /// pressed. The refresh then leaves the normal tint, or the disabled one if interaction is off.
    /// </summary>
    protected internal override void OnDisable()
    {
        _isPointerInside = false;
        _isPointerDown = false;
        _hasSelection = false;
        RefreshVisualState();
    }
}

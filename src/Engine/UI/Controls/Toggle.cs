/*
 * Funnels clicks and assignments to IsOn or SetIsOnWithoutNotify through Set, which drops a change
 * that alters nothing or that the group refuses, then updates the graphic, the group and the
 * listeners in that order. OnEnable and the Group setter bypass Set and tell the group directly
 * when the toggle is already on. The group learns of a toggle only through these NotifyOn calls,
 * so one that has stayed off is not in its list.
 */
using Engine.Core;
using Engine.Serialization;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>An on/off control: a click flips it, its check graphic shows while on, and a group keeps at most one of its members on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField]
    private bool _isOn = true;

    [SerializeField]
    private Graphic? _graphic;

    [SerializeField]
    private ToggleGroup? _group;

    [SerializeField]
    private UiEvent<bool> _onValueChanged = new();

    /// <summary>Raised with the new state whenever it changes.</summary>
    public UiEvent<bool> OnValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value;
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark, shown while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group = value;
            if (_isOn && _group.IsAlive())
            {
                _group.NotifyOn(this);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !_isOn;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
        if (_isOn && _group.IsAlive())
        {
            _group.NotifyOn(this);
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        // Where the group disallows switching off, its only member on stays on, and clicking it
        // ends here without an event.
        if (!value && _group.IsAlive() && !_group.AllowSwitchOff && _group.IsOnlyOn(this))
        {
            return;
        }

        // Stored before NotifyOn: the group turns the others off through their own Set, where
        // IsOnlyOn must already find this one on to let them go.
        _isOn = value;
        ShowGraphic();
        if (value && _group.IsAlive())
        {
            _group.NotifyOn(this);
        }

        // Silences this toggle alone; members the group turned off have already raised their own
        // events.
        if (notify)
        {
            _onValueChanged.Invoke(value);
        }
    }

    private void ShowGraphic()
    {
        if (_graphic.IsAlive())
        {
            _graphic.Enabled = _isOn;
        }
    }
}

using Engine.Core;
using Engine.Mathematics;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Keelwork.UI.Buttons;

/// <summary>Follows the interactable, hovered, pressed and selected states of the button on its object and calls <see cref="StateChanged"/> on every change.</summary>
/// <remarks>Takes the button when it wakes; the interactable flag is polled each frame, since other code may change it at any time.</remarks>
public abstract class SyncState : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    public Button? Button { get; private set; }

    public bool Interactable { get; private set; }

    public bool Hovered { get; private set; }

    public bool Pressed { get; private set; }

    public bool Selected { get; private set; }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        Hovered = true;
        StateChanged();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        Hovered = false;
        StateChanged();
    }

    public virtual void OnSelect()
    {
        Selected = true;
        StateChanged();
    }

    public virtual void OnDeselect()
    {
        Selected = false;
        StateChanged();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        Pressed = true;
        StateChanged();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        Pressed = false;
        StateChanged();
    }

    public abstract void StateChanged();

    /// <summary>The colour for the present state: disabled, then pressed while hovered, then highlighted while hovered or selected, else normal.</summary>
    protected Color StateColor(Color normal, Color disabled, Color highlighted, Color pressed) =>
        !Interactable ? disabled
        : Hovered && Pressed ? pressed
        : Hovered || Selected ? highlighted
        : normal;

    protected override void Awake()
    {
        Button = GetComponent<Button>();
        Interactable = Button.IsAlive() && Button.Interactable;
        StateChanged();
    }

    protected override void Update()
    {
        if (Button.IsAlive() && Button.Interactable != Interactable)
        {
            Interactable = Button.Interactable;
            StateChanged();
        }
    }
}

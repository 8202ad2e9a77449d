using Engine.Serialization;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A control that raises <see cref="OnClick"/> when pressed and released over it with the primary button.</summary>
/// <remarks>
/// Listeners bound in a scene or template (<see cref="UiEventBase.AddPersistentListener"/>) are copied with the button and
/// point at the copy's own components; listeners added in code with <c>AddListener</c> stay with this instance.
/// </remarks>
public class Button : Selectable, IPointerClickHandler
{
    [SerializeField]
    private ButtonClickedEvent _onClick = new();

    public ButtonClickedEvent OnClick
    {
        get => _onClick;
        set => _onClick = value;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            Press();
        }
    }

    /// <summary>Clicks the button from code: nothing happens unless it is active, enabled and interactable.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            _onClick.Invoke();
        }
    }
}

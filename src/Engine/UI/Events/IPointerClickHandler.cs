namespace Engine.UI.Events;

/// <summary>Told when a press begins and ends over the object.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}

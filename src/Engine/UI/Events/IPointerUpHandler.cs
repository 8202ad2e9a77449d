namespace Engine.UI.Events;

/// <summary>Told when the press that began over the object ends, wherever the pointer is.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}

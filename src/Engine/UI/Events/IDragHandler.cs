namespace Engine.UI.Events;

/// <summary>Told when the pointer moves during a drag that began over the object.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}

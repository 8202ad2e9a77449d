namespace Engine.UI.Events;

/// <summary>Told when the press of a drag ends.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}

namespace Engine.UI.Events;

/// <summary>Told when the event system makes the object the selected one.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect();
}

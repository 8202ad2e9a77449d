using Engine.Diagnostics;

namespace Engine.UI.Events;

/// <summary>An event without a value: persistent listeners first, then those added in code, each isolated from the others' failures.</summary>
[Serializable]
public class UiEvent : UiEventBase
{
    private List<Action>? _listeners;

    public void AddListener(Action listener) => (_listeners ??= []).Add(listener);

    public void RemoveListener(Action listener) => _listeners?.Remove(listener);

    /// <summary>Removes the listeners added in code; persistent ones stay.</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke()
    {
        InvokePersistent(0);
        if (_listeners is null)
        {
            return;
        }

        for (int i = 0; i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

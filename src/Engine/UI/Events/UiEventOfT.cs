using Engine.Diagnostics;

namespace Engine.UI.Events;

/// <summary>An event carrying a value; persistent listeners may take it (<see cref="ListenerArgument.EventValue"/>) or a fixed argument.</summary>
[Serializable]
public class UiEvent<T> : UiEventBase
{
    private List<Action<T>>? _listeners;

    public void AddListener(Action<T> listener) => (_listeners ??= []).Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners?.Remove(listener);

    /// <summary>Removes the listeners added in code; persistent ones stay.</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke(T value)
    {
        InvokePersistent(value);
        if (_listeners is null)
        {
            return;
        }

        for (int i = 0; i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i](value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Engine.UI.Events;

/// <summary>The persistent half of a UI event: listeners saved with the scene and copied with their object.</summary>
/// <remarks>Listeners added in code are kept apart and are not copied; a copy starts with the persistent ones only.</remarks>
[Serializable]
public abstract class UiEventBase
{
    [SerializeField]
    private List<PersistentListener> _persistentListeners = [];

    public IReadOnlyList<PersistentListener> PersistentListeners => _persistentListeners;

    public PersistentListener AddPersistentListener(EngineObject target, string methodName, ListenerArgument argument = ListenerArgument.None)
    {
        var listener = new PersistentListener(target, methodName, argument);
        _persistentListeners.Add(listener);
        return listener;
    }

    public void RemovePersistentListeners() => _persistentListeners.Clear();

    private protected void InvokePersistent<T>(T value)
    {
        // Read the count afresh: a listener may add another during delivery.
        for (int i = 0; i < _persistentListeners.Count; i++)
        {
            try
            {
                _persistentListeners[i].Invoke(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

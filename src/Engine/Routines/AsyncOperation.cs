namespace Engine.Routines;

/// <summary>Work that finishes on a later frame, such as an asynchronous scene load; routines can wait for it.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    public bool IsDone { get; private set; }

    public float Progress { get; protected set; }

    /// <summary>Raised once when done; a handler added after completion runs at once.</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone)
            {
                value?.Invoke(this);
                return;
            }

            _completed += value;
        }

        remove => _completed -= value;
    }

    internal void Complete()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Progress = 1f;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}

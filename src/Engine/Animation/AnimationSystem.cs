using Engine.Core;
using Engine.Diagnostics;
using Engine.Time;

namespace Engine.Animation;

/// <summary>The enabled animators and animations of one context, advanced once per frame after Update, before the routines and LateUpdate.</summary>
/// <remarks>Leaving the pass clears a slot rather than shifting the list, so one may disable another while it runs.</remarks>
internal sealed class AnimationSystem
{
    private readonly List<IAnimated?> _animated = [];
    private readonly Dictionary<IAnimated, int> _slots = [];
    private int _vacant;

    public static AnimationSystem Current => EngineContext.Current.Service<AnimationSystem>();

    public int Count => _slots.Count;

    public void Add(IAnimated animated)
    {
        if (_slots.TryAdd(animated, _animated.Count))
        {
            _animated.Add(animated);
        }
    }

    public void Remove(IAnimated animated)
    {
        if (_slots.Remove(animated, out int slot))
        {
            _animated[slot] = null;
            _vacant++;
        }
    }

    public void Advance(TimeState time)
    {
        // Those added during the pass start next frame.
        int count = _animated.Count;
        for (int i = 0; i < count; i++)
        {
            try
            {
                _animated[i]?.Advance(time);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (_vacant > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _animated.Count; read++)
        {
            if (_animated[read] is { } animated)
            {
                _animated[write] = animated;
                _slots[animated] = write;
                write++;
            }
        }

        _animated.RemoveRange(write, _animated.Count - write);
        _vacant = 0;
    }
}

using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>Pointer actions queued frame by frame for a headless host: one step is fed before each frame.</summary>
public sealed class InputScript
{
    private readonly Queue<Action<InputState>> _steps = new();

    public bool IsIdle => _steps.Count == 0;

    /// <summary>Presses the primary button at a point on one frame and releases it on the next.</summary>
    public void Click(Vector2 at)
    {
        _steps.Enqueue(input =>
        {
            input.SetPointer(at.X, at.Y);
            input.SetMouseButton(0, true);
        });
        _steps.Enqueue(input => input.SetMouseButton(0, false));
    }

    /// <summary>A stroke with the primary button: press at <paramref name="from"/>, move over some frames, release at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 4)
    {
        _steps.Enqueue(input =>
        {
            input.SetPointer(from.X, from.Y);
            input.SetMouseButton(0, true);
        });
        for (int i = 1; i <= moveFrames; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)moveFrames);
            _steps.Enqueue(input => input.SetPointer(point.X, point.Y));
        }

        _steps.Enqueue(input => input.SetMouseButton(0, false));
    }

    public void PressKey(Key key)
    {
        _steps.Enqueue(input => input.SetKey(key, true));
        _steps.Enqueue(input => input.SetKey(key, false));
    }

    internal void FeedNext(InputState input)
    {
        if (_steps.TryDequeue(out var step))
        {
            step(input);
        }
    }
}

/*
 * Runs one routine as a stack of enumerators, so a step can yield another enumerator and carry on
 * when that one ends. The scheduler calls Step once at the start and again when IsReady reports
 * that the current wait is over. Step advances the top enumerator until one yields something other
 * than an enumerator, and Await turns that into a wait kind with a deadline or an object to poll.
 * Stop empties the stack and sets IsDone, which lets the scheduler drop the routine.
 */
using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Time;

namespace Engine.Routines;

/// <summary>A timed routine running on a behaviour: a stack of steps and what it waits for.</summary>
/// <remarks>Ends when its steps run out, when it throws, when it is stopped, or when its host goes away or is deactivated.</remarks>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = new(2);
    private readonly TimeState _time;
    private WaitKind _wait;
    private double _until;
    private object? _waitingOn;
    private int _yieldFrame;

    internal Routine(Behaviour host, IEnumerator steps, TimeState time)
    {
        Host = host;
        _time = time;
        _steps.Push(steps);
    }

    private enum WaitKind
    {
        NextFrame,
        ScaledTime,
        UnscaledTime,
        EndOfFrame,
        Routine,
        Operation,
        Custom,
    }

    public Behaviour Host { get; }

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => _wait == WaitKind.EndOfFrame;

    public void Stop()
    {
        IsDone = true;
        _steps.Clear();
        _waitingOn = null;
    }

    internal bool IsReady()
    {
        // A routine that yields null in frame 10 is held back by 10 <= 10 and runs in frame 11.
        // End-of-frame waits are exempt because they must be able to resume within the frame that
        // yielded them.
        if (_time.FrameCount <= _yieldFrame && _wait != WaitKind.EndOfFrame)
        {
            return false;
        }

        return _wait switch
        {
            WaitKind.ScaledTime => _time.Time >= _until,
            WaitKind.UnscaledTime => _time.UnscaledTime >= _until,
            WaitKind.Routine => ((Routine)_waitingOn!).IsDone,
            WaitKind.Operation => ((AsyncOperation)_waitingOn!).IsDone,
            WaitKind.Custom => !((CustomWait)_waitingOn!).KeepWaiting,
            _ => true,
        };
    }

    /// <summary>Runs steps until the routine yields a wait or ends.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            var top = _steps.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                Stop();
                return;
            }

            // The step may have stopped its own routine, for instance by deactivating the host's object.
            if (IsDone)
            {
                return;
            }

            // When a nested enumerator ends, its parent goes on in this same loop, so finishing
            // costs no extra frame.
            if (!moved)
            {
                _steps.Pop();
                if (_steps.Count == 0)
                {
                    Stop();
                    return;
                }

                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                // The nested enumerator takes its first step at once, without waiting for a frame.
                _steps.Push(nested);
                continue;
            }

            Await(top.Current);
            return;
        }
    }

    private void Await(object? yielded)
    {
        _yieldFrame = _time.FrameCount;
        _waitingOn = yielded;
        switch (yielded)
        {
            case WaitForSeconds scaled:
                _wait = WaitKind.ScaledTime;
                // The deadline is fixed at the yield: 2 seconds yielded at time 5 gives 7.
                _until = _time.Time + scaled.Seconds;
                break;
            case WaitForSecondsRealtime unscaled:
                _wait = WaitKind.UnscaledTime;
                _until = _time.UnscaledTime + unscaled.Seconds;
                break;
            case WaitForEndOfFrame:
                _wait = WaitKind.EndOfFrame;
                break;
            case Routine:
                _wait = WaitKind.Routine;
                break;
            case AsyncOperation:
                _wait = WaitKind.Operation;
                break;
            case CustomWait:
                _wait = WaitKind.Custom;
                break;
            // Null and any unrecognised value mean a wait until the next frame.
            default:
                _wait = WaitKind.NextFrame;
                _waitingOn = null;
                break;
        }
    }
}

/*
 * Holds the started routines of one context and advances them in two passes, one for ordinary
 * waits and one for end-of-frame waits. Start runs a routine's first step at once, and later
 * passes step it when it is ready. Stopping only marks a routine; the end of the next pass removes
 * it from the list.
 */
using System.Collections;
using Engine.Core;
using Engine.Time;

namespace Engine.Routines;

/// <summary>Resumes the routines of one context once per frame, after the per-frame hooks.</summary>
internal sealed class RoutineScheduler(TimeState time)
{
    private static readonly Predicate<Routine> s_isDone = routine => routine.IsDone;

    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Behaviour host, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(host, steps, time);
        if (!host.IsAlive() || !host.GameObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so a StopAll made by that step can find it.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Behaviour host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public void ResumeFrame() => Resume(endOfFrame: false);

    public void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // Routines started during this pass already ran their first step.
        int count = _routines.Count;
        // Indexed because a step may call Start and grow the list, which would break a foreach.
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDone || routine.WaitsForEndOfFrame != endOfFrame)
            {
                continue;
            }

            if (!routine.Host.IsAlive() || !routine.Host.GameObject.ActiveInHierarchy)
            {
                routine.Stop();
                continue;
            }

            if (routine.IsReady())
            {
                routine.Step();
            }
        }

        _routines.RemoveAll(s_isDone);
    }
}

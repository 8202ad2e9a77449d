using System.Collections;
using Engine.Core;
using Engine.Platform;
using Engine.Routines;
using Keelwork.Display.Transitions;

namespace Keelwork.UI.Dialogs;

/// <summary>A panel that opens with its own in transitions, like the results panel of the end-of-level dialog.</summary>
/// <remarks>
/// Opening activates the panel's object first, so transition components on it or below it can run. Once they have run
/// the panel is signalled ready as "panel NAME".
/// </remarks>
public sealed class AnimatedPanel : Behaviour
{
    public bool IsOpen { get; private set; }

    /// <summary>Seconds the in transitions take, 0 when there are none; known once <see cref="Open"/> has run.</summary>
    public float OpenTime { get; private set; }

    public void Open()
    {
        GameObject.SetActive(true);
        IsOpen = true;
        OpenTime = IObjectTransitions.Current.TransitionIn(GameObject);
        StartRoutine(SignalOpened(OpenTime));
    }

    private IEnumerator SignalOpened(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        EngineContext.Current.Service<ReadySignals>().Signal("panel " + GameObject.Name);
    }
}

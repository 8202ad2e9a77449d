using Engine.Core;

namespace Keelwork.Display.Transitions;

/// <summary>Runs the transition components of an object in or out, as dialogs and panels use them.</summary>
/// <remarks>
/// The transition layer registers its runner as the engine context's service
/// (<c>EngineContext.Current.SetService&lt;IObjectTransitions&gt;(runner)</c>). Without one, nothing transitions and
/// every time is 0, so dialogs show and close at once.
/// </remarks>
public interface IObjectTransitions
{
    /// <summary>Starts the object's in transitions and answers the longest delay plus duration among them, 0 when none started.</summary>
    float TransitionIn(GameObject target);

    /// <summary>Starts the object's out transitions and answers the longest delay plus duration among them, 0 when none started.</summary>
    float TransitionOut(GameObject target);
}

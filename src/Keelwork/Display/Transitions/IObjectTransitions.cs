using Engine.Core;

namespace Keelwork.Display.Transitions;

/// <summary>Runs the transition components of an object in or out, as dialogs and panels use them.</summary>
/// <remarks>
/// <see cref="Current"/> is the engine context's registered runner when there is one, which tests use to stand in
/// for timings, and otherwise the objects' own transition components: a dialog runs its show and hide transitions
/// whether or not a transition manager exists.
/// </remarks>
public interface IObjectTransitions
{
    static IObjectTransitions Current => EngineContext.Current.FindService<IObjectTransitions>() ?? ComponentTransitions.Shared;

    /// <summary>Starts the object's in transitions and answers the longest delay plus duration among them, 0 when none started.</summary>
    float TransitionIn(GameObject target);

    /// <summary>Starts the object's out transitions and answers the longest delay plus duration among them, 0 when none started.</summary>
    float TransitionOut(GameObject target);
}

using Engine.Core;

namespace Keelwork.Display.Transitions;

/// <summary>Runs an object's own transition components, and its children's where they ask, through the transition helper.</summary>
public sealed class ComponentTransitions : IObjectTransitions
{
    public static readonly ComponentTransitions Shared = new();

    private ComponentTransitions()
    {
    }

    public float TransitionIn(GameObject target) => TransitionHelper.GetTransitionInTime(TransitionHelper.TransitionIn(target, null));

    public float TransitionOut(GameObject target) => TransitionHelper.GetTransitionOutTime(TransitionHelper.TransitionOut(target, null));
}

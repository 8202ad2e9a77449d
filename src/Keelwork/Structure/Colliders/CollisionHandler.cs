using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Structure.Colliders;

/// <summary>Runs action lists when an object with the colliding tag enters, stays in or leaves this object's colliders.</summary>
/// <remarks>
/// Reacts to triggers and solid contacts in 3D and 2D. Takes this object's colliders when created and initialises its
/// actions with itself as owner at start. Each run gets a context whose colliding object is the other object.
/// </remarks>
public partial class CollisionHandler : TaggedContactBehaviour<CollisionHandler.TriggerData>
{
    [SerializeField]
    private bool _processExit;

    public bool ProcessExit
    {
        get => _processExit;
        set => _processExit = value;
    }

    protected override void Start()
    {
        GameActionHelper.InitialiseActions(Enter.ActionReferences, this);
        GameActionHelper.InitialiseActions(Within.ActionReferences, this);
        GameActionHelper.InitialiseActions(Exit.ActionReferences, this);
    }

    /// <summary>Called after an enter run; empty here.</summary>
    protected virtual void EnterOccurred(GameActionInvocationContext context)
    {
    }

    /// <summary>Called after an exit run; empty here.</summary>
    protected virtual void ExitOccurred(GameActionInvocationContext context)
    {
    }

    /// <summary>Called after a stay run; empty here.</summary>
    protected virtual void StayOccurred(GameActionInvocationContext context)
    {
    }

    private void ProcessEnter(GameObject other)
    {
        if (!AdmitsEnter(other))
        {
            return;
        }

        var context = Run(Enter, other);
        EnterOccurred(context);
        DisableAfterEnter();
    }

    private void ProcessStay(GameObject other)
    {
        if (!ProcessWithin || !AdmitsStay(other))
        {
            return;
        }

        StayOccurred(Run(Within, other));
    }

    private void ProcessExitContact(GameObject other)
    {
        if (!_processExit || !AdmitsExit(other))
        {
            return;
        }

        ExitOccurred(Run(Exit, other));
    }

    // The context is made only for a run that happens, so contacts that are filtered out allocate nothing.
    private GameActionInvocationContext Run(TriggerData data, GameObject other)
    {
        var context = new GameActionInvocationContext { CollidingObject = other };
        GameActionHelper.ExecuteActions(data.ActionReferences, false, context, this);
        data.Callback.Invoke(other);
        return context;
    }
}

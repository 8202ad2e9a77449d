using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Routines;
using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Shows or hides the target through its animator's "Active" bool and "NotActive" state.</summary>
/// <remarks>
/// Showing activates the object, plays "NotActive" and sets "Active". Hiding clears "Active" and deactivates the
/// object one frame after the animator has settled in "NotActive"; an animator that never gets there leaves the
/// object active. A target without an animator is simply activated or deactivated.
/// </remarks>
public sealed class GameActionSetActiveAnimated : GameActionTarget
{
    public const string ActiveParameter = "Active";
    public const string NotActiveState = "NotActive";

    [SerializeField]
    private bool _active = true;

    public bool Active
    {
        get => _active;
        set => _active = value;
    }

    /// <summary>Shows or hides <paramref name="target"/> as described; hiding waits in a routine on <paramref name="host"/>.</summary>
    public static void SetActiveAnimated(GameObject target, bool active, Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(host);
        var animator = target.GetComponent<Animator>();
        if (animator is null)
        {
            target.SetActive(active);
            return;
        }

        if (active)
        {
            target.SetActive(true);
            animator.Play(NotActiveState);
            animator.SetBool(ActiveParameter, true);
            return;
        }

        animator.SetBool(ActiveParameter, false);
        host.StartRoutine(DeactivateWhenSettled(target, animator));
    }

    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (target.IsAlive() && Owner.IsAlive())
        {
            SetActiveAnimated(target, _active, Owner);
        }
    }

    private static IEnumerator DeactivateWhenSettled(GameObject target, Animator animator)
    {
        do
        {
            yield return WaitForEndOfFrame.Instance;
            if (!animator.IsAlive() || animator.GetBool(ActiveParameter))
            {
                yield break;
            }
        }
        while (animator.IsInTransition || !animator.IsInState(NotActiveState));

        yield return null;
        if (target.IsAlive())
        {
            target.SetActive(false);
        }
    }
}

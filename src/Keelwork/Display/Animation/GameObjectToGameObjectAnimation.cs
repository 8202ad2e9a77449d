using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Routines;
using Engine.Serialization;
using Keelwork.Display.Transitions;

namespace Keelwork.Display.Animation;

/// <summary>The settings of a swap of one scene object for another, and the swap itself.</summary>
/// <remarks>
/// Transitions go through <see cref="IObjectTransitions.Current"/>; an object whose transitions take no time swaps at once. Waiting runs in a
/// routine on the host, in game time.
/// </remarks>
[Serializable]
public class GameObjectToGameObjectAnimation
{
    [SerializeField]
    private SwapAnimationMode _animationMode = SwapAnimationMode.Immediate;

    [SerializeField]
    private SwapTransitionOrder _transitionOrder = SwapTransitionOrder.OutIn;

    public SwapAnimationMode AnimationMode
    {
        get => _animationMode;
        set => _animationMode = value;
    }

    public SwapTransitionOrder TransitionOrder
    {
        get => _transitionOrder;
        set => _transitionOrder = value;
    }

    public static void SwapImmediately(GameObject? from, GameObject? to)
    {
        if (from.IsAlive())
        {
            from.SetActive(false);
        }

        if (to.IsAlive())
        {
            to.SetActive(true);
        }
    }

    /// <summary>Swaps as the settings say; <paramref name="host"/> runs the waiting. The index is kept for callers that pass one.</summary>
    public void AnimateSwap(Behaviour host, GameObject? from, GameObject? to, int index = 0)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (_animationMode == SwapAnimationMode.Immediate)
        {
            SwapImmediately(from, to);
            return;
        }

        host.StartRoutine(_transitionOrder == SwapTransitionOrder.OutIn ? OutThenIn(from, to) : InParallel(from, to));
    }

    private static float TransitionOut(GameObject target) => IObjectTransitions.Current.TransitionOut(target);

    private static void TransitionIn(GameObject target) => IObjectTransitions.Current.TransitionIn(target);

    private static IEnumerator OutThenIn(GameObject? from, GameObject? to)
    {
        if (from.IsAlive())
        {
            float outTime = TransitionOut(from);
            if (!MathUtil.Approximately(outTime, 0f))
            {
                yield return new WaitForSeconds(outTime);
            }

            if (from.IsAlive())
            {
                from.SetActive(false);
            }
        }

        if (to.IsAlive())
        {
            to.SetActive(true);
            TransitionIn(to);
        }
    }

    private static IEnumerator InParallel(GameObject? from, GameObject? to)
    {
        float outTime = from.IsAlive() ? TransitionOut(from) : 0f;
        if (to.IsAlive())
        {
            to.SetActive(true);
            TransitionIn(to);
        }

        if (!MathUtil.Approximately(outTime, 0f))
        {
            yield return new WaitForSeconds(outTime);
        }

        if (from.IsAlive())
        {
            from.SetActive(false);
        }
    }
}

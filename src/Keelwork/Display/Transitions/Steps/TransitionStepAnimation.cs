/*
 * Plays an animator state as a step whose progress only jumps from 0 to 1, so duration, easing and
 * looping play no part. The constructor disables the animator, and the replaced routine enables it
 * after the delay, fires the trigger and polls once per frame until the state has played. Pausing
 * holds only the delay, not the playing state.
 */
using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Plays a state of the target's animator: sets its trigger and speed, and completes when the state has played.</summary>
/// <remarks>The animator is disabled when the step is made and enabled when the step starts playing.</remarks>
public sealed class TransitionStepAnimation : TransitionStepFloat
{
    public TransitionStepAnimation(GameObject target, float speed = 1f, string? trigger = null, string? stateName = null)
        : base(target, TransitionStepMode.Specified)
    {
        Animator = target.GetComponent<Animator>();
        if (Animator is not null)
        {
            Animator.Enabled = false;
        }

        Speed = speed;
        Trigger = trigger;
        StateName = stateName;
        Initialise(null, null);
    }

    public Animator? Animator { get; }

    public float Speed { get; set; }

    public string? Trigger { get; set; }

    public string? StateName { get; set; }

    /// <summary>
    /// Initialise reads this while progress is still 0, so start and end are both 0.
    /// </summary>
    public override float GetCurrent() => Progress;

    protected override void Write(float value)
    {
    }

    protected override IEnumerator Run()
    {
        SetProgress(0f);
        OnStart?.Invoke(this);
        float elapsed = 0f;
        while (!MathUtil.Approximately(Delay, 0f) && elapsed < Delay)
        {
            yield return null;
            if (IsStopRequested)
            {
                yield break;
            }

            if (!IsPaused)
            {
                elapsed += FrameTime;
            }
        }

        var animator = Animator;
        // Without a live animator the step completes as soon as the delay is over.
        if (animator.IsAlive())
        {
            animator.Enabled = true;
            if (!string.IsNullOrEmpty(Trigger))
            {
                animator.SetTrigger(Trigger);
            }

            animator.Speed = Speed;
            // Yields before the first test, so the state is not judged in the frame that set the
            // trigger.
            do
            {
                yield return null;
                if (IsStopRequested || !animator.IsAlive())
                {
                    yield break;
                }
            }
            while (animator.IsInTransition || (animator.CurrentStateNormalizedTime < 1f && animator.IsInState(StateName ?? string.Empty)));
        }

        // Finish completes the step only at progress 1.
        SetProgress(1f);
        Finish();
    }
}

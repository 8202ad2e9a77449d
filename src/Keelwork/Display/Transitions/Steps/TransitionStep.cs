using Engine.Animation;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Routines;
using Keelwork.Display.Tweening;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>One running animation of one value of one object: a progress from 0 to 1, eased and written every frame.</summary>
/// <remarks>
/// Created idle; <see cref="Begin"/> runs it as a routine on <see cref="TransitionController.Instance"/> until it
/// completes, is stopped, or, looping, forever. Owners may begin the same step again, for the other direction:
/// that ends the routine still running, so one routine at a time drives the step.
/// </remarks>
public partial class TransitionStep
{
    private TweenType _tweenType;
    private Routine? _routine;
    private float _speed;

    public TransitionStep(
        GameObject? target,
        float delay = 0f,
        float duration = 0.5f,
        TransitionStepMode stepMode = TransitionStepMode.Specified,
        TweenType tweenType = TweenType.linear,
        TimeUpdateMethodType timeUpdateMethod = TimeUpdateMethodType.GameTime,
        AnimationCurve? animationCurve = null,
        CoordinateSpace coordinateSpace = CoordinateSpace.Global,
        Action<TransitionStep>? onStart = null,
        Action<TransitionStep>? onUpdate = null,
        Action<TransitionStep>? onComplete = null)
    {
        Target = target;
        Delay = delay;
        Duration = duration;
        StepMode = stepMode;
        TweenType = tweenType;
        TimeUpdateMethod = timeUpdateMethod;
        AnimationCurve = animationCurve;
        CoordinateSpace = coordinateSpace;
        OnStart = onStart;
        OnUpdate = onUpdate;
        OnComplete = onComplete;
    }

    public GameObject? Target { get; set; }

    /// <summary>The linear progress, always in [0, 1].</summary>
    public float Progress { get; private set; }

    /// <summary>The eased progress: what the easing makes of <see cref="Progress"/> between 0 and 1, overshoot included.</summary>
    public float Value { get; private set; }

    public float Delay { get; set; }

    public float Duration { get; set; }

    public TransitionStepMode StepMode { get; set; }

    /// <summary>The easing; setting it also looks up <see cref="EasingFunction"/>.</summary>
    public TweenType TweenType
    {
        get => _tweenType;
        set
        {
            _tweenType = value;
            EasingFunction = TweenMethods.GetTweenFunction(value);
        }
    }

    public EasingFunction? EasingFunction { get; private set; }

    public TimeUpdateMethodType TimeUpdateMethod { get; set; }

    public LoopModeType LoopMode { get; set; }

    /// <summary>The easing used when <see cref="TweenType"/> is <see cref="TweenType.AnimationCurve"/>.</summary>
    public AnimationCurve? AnimationCurve { get; set; }

    public CoordinateSpace CoordinateSpace { get; set; }

    /// <summary>The step this one was built from, if any; kept for composition only.</summary>
    public TransitionStep? Parent { get; set; }

    public Action<TransitionStep>? OnStart { get; set; }

    public Action<TransitionStep>? OnUpdate { get; set; }

    public Action<TransitionStep>? OnComplete { get; set; }

    /// <summary>Free for the creator of the step.</summary>
    public object? UserData { get; set; }

    public bool IsStopRequested { get; private set; }

    /// <summary>Holds the step where it is while set; nothing in the transition system sets it.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether a routine of this step is running.</summary>
    public bool IsRunning => _routine is { IsDone: false };

    /// <summary>Starts the step from progress 0, ending a routine of it that still runs.</summary>
    public virtual void Begin()
    {
        _routine?.Stop();
        IsStopRequested = false;
        IsPaused = false;
        _routine = TransitionController.Instance.StartRoutine(Run());
    }

    /// <summary>Ends the step at its next resumption without completing.</summary>
    public void Stop() => IsStopRequested = true;

    /// <summary>Puts the step at <paramref name="progress"/> (clamped to [0, 1]) and writes its value to the target.</summary>
    /// <remarks>A step whose target is gone, or whose writing fails, stops instead of passing the failure on.</remarks>
    public void SetProgress(float progress)
    {
        if (Target is not null && !Target.IsAlive())
        {
            Stop();
            return;
        }

        try
        {
            Progress = MathUtil.Clamp01(progress);
            Value = Ease(Progress);
            OnValueUpdated();
            OnUpdate?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    /// <summary>Writes the step's value to its target; bare steps leave that to their callbacks.</summary>
    protected virtual void OnValueUpdated()
    {
    }

    /// <summary>Runs when the step completes, before the completion callback.</summary>
    protected virtual void OnCompleting()
    {
    }

    private float Ease(float progress)
    {
        if (_tweenType == TweenType.AnimationCurve)
        {
            var keys = AnimationCurve?.Keys;
            if (keys is null || keys.Count == 0)
            {
                return 1f;
            }

            float first = keys[0].Time;
            float last = keys[^1].Time;
            return AnimationCurve!.Evaluate(first + ((last - first) * progress));
        }

        return EasingFunction is { } function ? function(0f, 1f, progress) : 1f;
    }
}

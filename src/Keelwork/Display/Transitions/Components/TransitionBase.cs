/*
 * Drives one step object through an in and an out direction. TransitionIn and TransitionOut each
 * run the one-time set-up, call their Init method to configure the step and put it at progress 0,
 * then call Begin. The step reports back through OnStart, OnUpdate and OnComplete, which raise the
 * events and run the actions of that direction's settings. Subclasses supply the step in
 * CreateTransitionStep and extend the SetupTransitionStep methods, calling the base first. Because
 * both directions write to the same step, the last one set up decides its values and callbacks.
 */
using Engine.Core;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.Components;

/// <summary>The base of the components that animate their object in and out through one re-used transition step.</summary>
/// <remarks>
/// Sets up once, before its first init or run: records the target's original state and initialises its action
/// lists. When it starts, and when it is enabled again with <see cref="RepeatWhenEnabled"/>, it shows the in start
/// (<see cref="InitForTransitionIn"/> or <see cref="AutoRun"/>) and, with <see cref="AutoRun"/>, transitions in.
/// </remarks>
public abstract partial class TransitionBase : Behaviour
{
    public bool InitForTransitionIn;

    public bool AutoRun;

    public bool RepeatWhenEnabled;

    public TransitionSettings TransitionInConfig = new();

    public TransitionSettings TransitionOutConfig = new();

    private bool _isSetUp;
    /// <summary>
    /// Each delegate is made on first use and kept, so repeated runs do not allocate new ones; as
    /// the methods are virtual, a subclass's override is what gets called.
    /// </summary>
    private Action<TransitionStep>? _inStart, _inUpdate, _inComplete, _outStart, _outUpdate, _outComplete;

    public TransitionMode TransitionMode { get; set; }

    /// <summary>The step serving both directions, made on the first init or run.</summary>
    public TransitionStep? CurrentTransitionStep { get; set; }

    public virtual void InitTransitionIn()
    {
        SetupOnce();
        TransitionMode = TransitionMode.In;
        CurrentTransitionStep = CreateTransitionStepIn();
        // Puts the target at its in start now, so a caller can prepare the look here and call
        // TransitionIn later.
        CurrentTransitionStep.SetProgress(0f);
    }

    public virtual void TransitionIn()
    {
        SetupOnce();
        InitTransitionIn();
        // An override of InitTransitionIn must leave a step in CurrentTransitionStep, or this
        // throws a NullReferenceException.
        CurrentTransitionStep!.Begin();
    }

    public virtual void InitTransitionOut()
    {
        SetupOnce();
        TransitionMode = TransitionMode.Out;
        CurrentTransitionStep = CreateTransitionStepOut();
        CurrentTransitionStep.SetProgress(0f);
    }

    public virtual void TransitionOut()
    {
        SetupOnce();
        InitTransitionOut();
        CurrentTransitionStep!.Begin();
    }

    protected override void Start() => RunAutomatically();

    protected override void OnEnable()
    {
        // Enabling does nothing until the component has been set up, which leaves the first
        // automatic run to Start instead of running it twice.
        if (_isSetUp && RepeatWhenEnabled)
        {
            RunAutomatically();
        }
    }

    /// <summary>Records the target's original state; runs once, before the first step is made.</summary>
    protected virtual void SetupInitialState()
    {
    }

    protected virtual void TransitionInStart(TransitionStep step) => RunStart(TransitionInConfig, step);

    protected virtual void TransitionOutStart(TransitionStep step) => RunStart(TransitionOutConfig, step);

    protected virtual void TransitionInUpdate(TransitionStep step) => TransitionInConfig.OnTransitionUpdate?.Invoke(step);

    protected virtual void TransitionOutUpdate(TransitionStep step) => TransitionOutConfig.OnTransitionUpdate?.Invoke(step);

    protected virtual void TransitionInComplete(TransitionStep step)
    {
        // Set before the complete event and actions run, so their handlers already read Out here.
        TransitionMode = TransitionMode.Out;
        RunComplete(TransitionInConfig, step);
    }

    protected virtual void TransitionOutComplete(TransitionStep step) => RunComplete(TransitionOutConfig, step);

    protected abstract TransitionStep CreateTransitionStep();

    protected virtual TransitionStep CreateTransitionStepIn()
    {
        // Whichever direction runs first makes the step; what its constructor was given, such as
        // the target, is not passed again on later runs.
        var step = CurrentTransitionStep ?? CreateTransitionStep();
        SetupTransitionStepIn(step);
        return step;
    }

    protected virtual void SetupTransitionStepIn(TransitionStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        Configure(step, TransitionInConfig);
        step.OnStart = _inStart ??= TransitionInStart;
        step.OnUpdate = _inUpdate ??= TransitionInUpdate;
        step.OnComplete = _inComplete ??= TransitionInComplete;
    }

    protected virtual TransitionStep CreateTransitionStepOut()
    {
        var step = CurrentTransitionStep ?? CreateTransitionStep();
        SetupTransitionStepOut(step);
        return step;
    }

    protected virtual void SetupTransitionStepOut(TransitionStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        Configure(step, TransitionOutConfig);
        step.OnStart = _outStart ??= TransitionOutStart;
        step.OnUpdate = _outUpdate ??= TransitionOutUpdate;
        step.OnComplete = _outComplete ??= TransitionOutComplete;
    }

    private static void Configure(TransitionStep step, TransitionSettings settings)
    {
        step.Delay = settings.Delay;
        step.Duration = settings.Duration;
        step.TimeUpdateMethod = settings.TimeUpdateMethod;
        step.TweenType = settings.TransitionType;
        step.AnimationCurve = settings.AnimationCurve;
        step.LoopMode = settings.LoopMode;
    }

    private void SetupOnce()
    {
        if (_isSetUp)
        {
            return;
        }

        // Marked first, so that set-up which calls back into an init or run method does not start
        // set-up again; if set-up throws, it is not retried either.
        _isSetUp = true;
        // Has to come before any SetProgress or Begin, which could change the very values recorded
        // as the original.
        SetupInitialState();
        GameActionHelper.InitialiseActions(TransitionInConfig.OnTransitionStartActionReferences, this);
        GameActionHelper.InitialiseActions(TransitionInConfig.OnTransitionCompleteActionReferences, this);
        GameActionHelper.InitialiseActions(TransitionOutConfig.OnTransitionStartActionReferences, this);
        GameActionHelper.InitialiseActions(TransitionOutConfig.OnTransitionCompleteActionReferences, this);
    }

    private void RunAutomatically()
    {
        // AutoRun alone also shows the in start, so InitForTransitionIn makes a difference only
        // when AutoRun is false.
        if (InitForTransitionIn || AutoRun)
        {
            InitTransitionIn();
        }

        if (AutoRun)
        {
            TransitionIn();
        }
    }

    private void RunStart(TransitionSettings settings, TransitionStep step)
    {
        // Event listeners run before the actions; an event set to null is skipped and the actions
        // still run.
        settings.OnTransitionStart?.Invoke(step);
        GameActionHelper.ExecuteActions(settings.OnTransitionStartActionReferences, false, new TransitionStartedContext(this), this);
    }

    private void RunComplete(TransitionSettings settings, TransitionStep step)
    {
        settings.OnTransitionComplete?.Invoke(step);
        GameActionHelper.ExecuteActions(settings.OnTransitionCompleteActionReferences, false, new TransitionStartedContext(this), this);
    }
}

using Engine.Animation;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.Components;

public abstract partial class TransitionBase
{
    /// <summary>The timing, easing, events and actions of one direction of a transition component.</summary>
    [Serializable]
    public sealed class TransitionSettings
    {
        public bool AutoRun;

        /// <summary>Also transitions the direct children when the helper transitions this object.</summary>
        public bool TransitionChildren;

        /// <summary>Runs only when its own object is transitioned, never as the child of another.</summary>
        public bool MustTriggerDirect;

        public float Delay;

        public float Duration = 0.3f;

        public TimeUpdateMethodType TimeUpdateMethod;

        public TweenType TransitionType = TweenType.linear;

        public AnimationCurve? AnimationCurve;

        public LoopModeType LoopMode;

        public TransitionStepEvent OnTransitionStart = new();

        public TransitionStepEvent OnTransitionUpdate = new();

        public TransitionStepEvent OnTransitionComplete = new();

        public GameActionReference[] OnTransitionStartActionReferences = [];

        public GameActionReference[] OnTransitionCompleteActionReferences = [];
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Time;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Swipes;

/// <summary>Turns one stroke (a finger, or a drag with the primary mouse button) into at most one swipe.</summary>
/// <remarks>
/// Its state is shared per running game, so queries and the event work without a reference to the component;
/// the component created last supplies the settings. Detection runs once per frame while a listener exists.
/// </remarks>
public sealed class SwipeManager : Behaviour
{
    public const float FallbackDotsPerInch = 72f;

    public const float CentimetresPerInch = 2.54f;

    public float minSwipeLength = 0.5f;

    public bool triggerSwipeAtMinLength;

    public bool useEightDirections;

    private static SwipeState State => EngineContext.Current.Service<SwipeState>();

    /// <summary>Adding a listener switches detection on; removing one never switches it off.</summary>
    public static event SwipeDetectedHandler? OnSwipeDetected
    {
        add
        {
            var state = State;
            state.Handlers += value;
            state.AutoDetectSwipes = true;
        }

        remove => State.Handlers -= value;
    }

    public static SwipeManager? instance => State.Instance;

    public static SwipeDirection swipeDirection => State.Direction;

    public static Vector2 swipeVelocity => State.Velocity;

    public static Vector2 swipeStartPosition => State.StartPosition;

    public static Vector2 swipeEndPosition => State.EndPosition;

    public static float swipeStartTime => State.StartTime;

    public static float swipeEndTime => State.EndTime;

    public static bool swipeEnded => State.Ended;

    public static float dotsPerCentimetre => State.DotsPerCentimetre;

    public static bool autoDetectSwipes => State.AutoDetectSwipes;

    public static bool IsSwiping() => State.Direction != SwipeDirection.None;

    public static bool IsSwipingUp() => IsSwipingDirection(SwipeDirection.Up);

    public static bool IsSwipingDown() => IsSwipingDirection(SwipeDirection.Down);

    public static bool IsSwipingLeft() => IsSwipingDirection(SwipeDirection.Left);

    public static bool IsSwipingRight() => IsSwipingDirection(SwipeDirection.Right);

    public static bool IsSwipingUpLeft() => IsSwipingDirection(SwipeDirection.UpLeft);

    public static bool IsSwipingUpRight() => IsSwipingDirection(SwipeDirection.UpRight);

    public static bool IsSwipingDownLeft() => IsSwipingDirection(SwipeDirection.DownLeft);

    public static bool IsSwipingDownRight() => IsSwipingDirection(SwipeDirection.DownRight);

    public static bool IsSwipingDirection(SwipeDirection direction)
    {
        DetectSwipe();
        return State.Direction == direction;
    }

    /// <summary>Announces a swipe made some other way than a stroke, such as a key, to the same listeners as a stroke's.</summary>
    public static void AnnounceSwipe(SwipeDirection direction)
    {
        var state = State;
        state.Direction = direction;
        state.Velocity = Vector2.Zero;
        Announce(state);
    }

    private static void Announce(SwipeState state)
    {
        state.Handlers?.Invoke(state.Direction, state.Velocity);

        // After the handlers, so whatever drives the window knows the swipe has had its effect.
        EngineContext.Current.Service<ReadySignals>().Signal("swipe " + state.Direction);
    }

    /// <summary>One detection step: measures a finished stroke and raises the event once for it.</summary>
    public static void DetectSwipe()
    {
        var state = State;
        var settings = state.Instance.IsAlive() ? state.Instance : null;
        bool triggerAtMinLength = settings?.triggerSwipeAtMinLength ?? false;
        if (!GetTouchInput(state, triggerAtMinLength) && !GetMouseInput(state, triggerAtMinLength))
        {
            state.Direction = SwipeDirection.None;
            return;
        }

        if (state.Ended)
        {
            return;
        }

        var stroke = state.EndPosition - state.StartPosition;
        float centimetres = stroke.Length() / state.DotsPerCentimetre;
        if (centimetres >= (settings?.minSwipeLength ?? 0.5f))
        {
            state.EndTime = GameTime.Time;
            state.Velocity = stroke * (state.EndTime - state.StartTime);
            state.Direction = SwipeDirectionVectors.Classify(stroke, settings?.useEightDirections ?? false);
            state.Ended = true;
            Announce(state);
            return;
        }

        if (!triggerAtMinLength)
        {
            state.Direction = SwipeDirection.None;
        }
    }

    protected override void Awake()
    {
        var state = State;
        state.Instance = this;
        float dotsPerInch = Screen.Dpi;
        if (dotsPerInch <= 0f)
        {
            dotsPerInch = FallbackDotsPerInch;
        }

        state.DotsPerCentimetre = dotsPerInch / CentimetresPerInch;
    }

    protected override void Update()
    {
        if (State.AutoDetectSwipes)
        {
            DetectSwipe();
        }
    }

    private static bool GetTouchInput(SwipeState state, bool triggerAtMinLength)
    {
        if (EngineInput.TouchCount == 0)
        {
            return false;
        }

        var touch = EngineInput.GetTouch(0);
        switch (touch.Phase)
        {
            case Engine.Input.TouchPhase.Began:
                state.StartPosition = touch.Position;
                state.StartTime = GameTime.Time;
                state.Ended = false;
                return false;
            case Engine.Input.TouchPhase.Ended:
                state.EndPosition = touch.Position;
                return true;
            default:
                return triggerAtMinLength;
        }
    }

    private static bool GetMouseInput(SwipeState state, bool triggerAtMinLength)
    {
        if (EngineInput.GetMouseButtonDown(0))
        {
            state.StartPosition = EngineInput.MousePosition;
            state.StartTime = GameTime.Time;
            state.Ended = false;
            return false;
        }

        if (EngineInput.GetMouseButtonUp(0))
        {
            state.EndPosition = EngineInput.MousePosition;
            return true;
        }

        return triggerAtMinLength;
    }
}

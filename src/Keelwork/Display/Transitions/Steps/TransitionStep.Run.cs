using System.Collections;
using Engine.Mathematics;
using Engine.Time;

namespace Keelwork.Display.Transitions.Steps;

public partial class TransitionStep
{
    /// <summary>The seconds the step's clock moved in the frame just run.</summary>
    protected float FrameTime => TimeUpdateMethod == TimeUpdateMethodType.UnscaledGameTime ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime;

    /// <summary>The step's routine: waits out the delay, then advances once per frame until done.</summary>
    /// <remarks>
    /// The progress counts from the frame after the start, and a frame that ends the delay carries its overshoot
    /// into the progress, so the value at t seconds after the delay is t / duration.
    /// </remarks>
    protected virtual IEnumerator Run()
    {
        if (MathUtil.Approximately(Delay + Duration, 0f))
        {
            SetProgress(1f);
            OnStart?.Invoke(this);
            Finish();
            yield break;
        }

        SetProgress(0f);
        OnStart?.Invoke(this);
        float carried = 0f;
        if (!MathUtil.Approximately(Delay, 0f))
        {
            float elapsed = 0f;
            while (elapsed < Delay)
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

            carried = elapsed - Delay;
        }

        _speed = MathUtil.Approximately(Duration, 0f) ? float.MaxValue : 1f / Duration;
        bool done = carried > 0f && Advance(carried);
        while (!done && !IsStopRequested)
        {
            yield return null;
            if (!IsStopRequested && !IsPaused)
            {
                done = Advance(FrameTime);
            }
        }

        Finish();
    }

    /// <summary>Invokes completion when the step reached its end and was not stopped.</summary>
    protected void Finish()
    {
        if (MathUtil.Approximately(Progress, 1f) && !IsStopRequested)
        {
            OnCompleting();
            OnComplete?.Invoke(this);
        }
    }

    // Answers whether the step is done; looping steps never are.
    private bool Advance(float seconds)
    {
        float progress = Progress + (_speed * seconds);
        switch (LoopMode)
        {
            case LoopModeType.Loop:
                SetProgress(progress >= 1f ? 0f : progress);
                return false;
            case LoopModeType.PingPong:
                if (progress >= 1f)
                {
                    _speed = -_speed;
                    SetProgress(1f);
                }
                else if (progress <= 0f)
                {
                    _speed = -_speed;
                    SetProgress(0f);
                }
                else
                {
                    SetProgress(progress);
                }

                return false;
            default:
                SetProgress(progress);
                return progress >= 1f;
        }
    }
}

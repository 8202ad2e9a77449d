using Engine.Animation;
using Keelwork.Structure.Components.ValueDisplays;

namespace Keelwork.Display.Animation;

/// <summary>
/// The controller of an animated value display: "Increased" swells the text, "Decreased" shrinks it; each shows
/// the new value at its fullest (an "UpdateDisplay" event) and calls "UpdateCompleted" as it settles.
/// </summary>
/// <remarks>
/// Put the animator on the display's own object, so that the events reach it. A new trigger restarts the pulse,
/// which the immediate update mode relies on.
/// </remarks>
public static class ValueChangeAnimation
{
    public const float Seconds = 0.36f;

    private const float ShowAt = Seconds / 2f;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("ValueChange")
            .AddParameter(ValueDisplay.IncreasedTrigger, AnimatorParameterType.Trigger)
            .AddParameter(ValueDisplay.DecreasedTrigger, AnimatorParameterType.Trigger);
        controller.AddState("Idle", new AnimationClip("Idle", 1f));
        Pulse(controller, ValueDisplay.IncreasedTrigger, 1.3f);
        Pulse(controller, ValueDisplay.DecreasedTrigger, 0.8f);
        return controller;
    }

    private static void Pulse(AnimatorController controller, string trigger, float peak)
    {
        var clip = new AnimationClip(trigger, Seconds)
            .Scale(string.Empty, ClipShapes.Swell(1f, peak, ShowAt, 1f, Seconds))
            .AddEvent(ShowAt, nameof(ShowValueAnimatedMessaging<,>.UpdateDisplay))
            .AddEvent(Seconds, nameof(ShowValueAnimatedMessaging<,>.UpdateCompleted));
        controller.AddState(trigger, clip).AddTransition("Idle").AfterExitTime();
        controller.AddAnyStateTransition(trigger).When(trigger).AllowingSelf();
    }
}

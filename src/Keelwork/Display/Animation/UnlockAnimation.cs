using Engine.Animation;
using Keelwork.UI.Buttons;

namespace Keelwork.Display.Animation;

/// <summary>
/// The controller of a game item button: on "Unlock" its lock swells, shrinks away and hides, and the button then
/// refreshes its display (a "SetupDisplay" event).
/// </summary>
/// <remarks>Put the animator on the button's own object; <c>lockPath</c> is the lock's path below it.</remarks>
public static class UnlockAnimation
{
    public const string UnlockTrigger = "Unlock";

    public const float Seconds = 0.6f;

    public static AnimatorController Create(string lockPath = "Lock")
    {
        var unlock = new AnimationClip(UnlockTrigger, Seconds)
            .Scale(lockPath, ClipShapes.Swell(1f, 1.35f, Seconds * 0.35f, 0f, Seconds))
            .AddCurve(lockPath, "Active", AnimationCurve.Step(Seconds, 1f, 0f))
            .AddEvent(Seconds, nameof(GameItemButton<>.SetupDisplay));
        var controller = new AnimatorController("Unlock").AddParameter(UnlockTrigger, AnimatorParameterType.Trigger);
        controller.AddState("Locked", new AnimationClip("Locked", 1f)).AddTransition(UnlockTrigger).When(UnlockTrigger);
        controller.AddState(UnlockTrigger, unlock);
        return controller;
    }
}

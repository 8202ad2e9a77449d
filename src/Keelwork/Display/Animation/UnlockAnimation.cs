using Engine.Animation;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Display.Animation;

/// <summary>
/// The controller of a game item button: on "Unlock" its lock shrinks away and hides, back at its own size for
/// when it is next shown, and the button then refreshes its display (a "SetupDisplay" event).
/// </summary>
/// <remarks>Put the animator on the button's own object; <c>lockPath</c> is the lock's path below it.</remarks>
public static class UnlockAnimation
{
    public const string UnlockTrigger = "Unlock";

    public const float Seconds = 0.6f;

    private const float Settle = 0.05f;

    public static AnimatorController Create(string lockPath = GameItemButton<Level>.LockName)
    {
        var shrink = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(Seconds, 0f), new Keyframe(Seconds + (Settle / 2f), 1f));
        var unlock = new AnimationClip(UnlockTrigger, Seconds + Settle)
            .Scale(lockPath, shrink)
            .AddCurve(lockPath, "Active", AnimationCurve.Step(Seconds, 1f, 0f))
            .AddEvent(Seconds + Settle, nameof(GameItemButton<>.SetupDisplay));
        var controller = new AnimatorController("Unlock").AddParameter(UnlockTrigger, AnimatorParameterType.Trigger);
        controller.AddState("Locked", new AnimationClip("Locked", 1f)).AddTransition(UnlockTrigger).When(UnlockTrigger);
        controller.AddState(UnlockTrigger, unlock);
        return controller;
    }
}

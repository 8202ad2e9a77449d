using Engine.Animation;

namespace Keelwork.Display.Animation;

/// <summary>The controller of a dialog's content: each time the dialog shows, the content grows in from a little smaller, fading in.</summary>
/// <remarks>
/// Give it to the dialog manager as the content animator controller; the content object needs an animator and,
/// for the fade, a canvas group.
/// </remarks>
public static class DialogContentAnimation
{
    public const float Seconds = 0.3f;

    public static AnimatorController Create(bool fade = true)
    {
        var show = new AnimationClip("Show", Seconds).Scale(string.Empty, ClipShapes.Swell(0.7f, 1.04f, Seconds * 0.7f, 1f, Seconds));
        if (fade)
        {
            show.AddCurve(string.Empty, "CanvasGroup.Alpha", AnimationCurve.Linear(0f, 0f, Seconds * 0.6f, 1f));
        }

        var controller = new AnimatorController("DialogContent");
        controller.AddState("Show", show).AddTransition("Shown").AfterExitTime();
        controller.AddState("Shown", new AnimationClip("Shown", 1f));
        return controller;
    }
}

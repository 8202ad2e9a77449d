using Engine.Animation;
using Keelwork.Display.Transitions.GameActions;

namespace Keelwork.Display.Animation;

/// <summary>
/// The controller that animated showing and hiding expects: with "Active" on, the object pops up to its size;
/// with it off, it shrinks away into the "NotActive" state, where the hiding action then deactivates it.
/// </summary>
/// <remarks>Put the animator on the object shown and hidden; it starts shown.</remarks>
public static class ActiveAnimation
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.2f;

    public static AnimatorController Create()
    {
        const string active = GameActionSetActiveAnimated.ActiveParameter;
        const string notActive = GameActionSetActiveAnimated.NotActiveState;
        var show = new AnimationClip("Show", ShowSeconds).Scale(string.Empty, ClipShapes.Swell(0.6f, 1.05f, ShowSeconds * 0.7f, 1f, ShowSeconds));
        var hide = new AnimationClip("Hide", HideSeconds).Scale(string.Empty, AnimationCurve.Linear(0f, 1f, HideSeconds, 0.6f));
        var hidden = new AnimationClip("Hidden", 1f).Scale(string.Empty, AnimationCurve.Linear(0f, 0.6f, 1f, 0.6f));
        var controller = new AnimatorController("Active").AddParameter(active, AnimatorParameterType.Bool, 1f);
        controller.AddState(active, show).AddTransition("Hiding").When(active, AnimatorConditionMode.IfNot);
        controller.AddState("Hiding", hide).AddTransition(notActive).AfterExitTime();
        controller.AddState(notActive, hidden).AddTransition(active).When(active);
        return controller;
    }
}

using Engine.Animation;
using Keelwork.Display.Transitions.GameActions;

namespace Keelwork.Display.Animation;

/// <summary>A gentle pulse for something that asks for attention: as a controller on the "Attention" bool, or as a looping clip.</summary>
/// <remarks>
/// Put the animator (or the legacy animation, such as an unlock button's) on the object that pulses; the controller
/// holds its scale at one while idle.
/// </remarks>
public static class AttentionAnimation
{
    public const float Seconds = 0.9f;

    /// <summary>The pulse alone, looping: for a legacy animation that plays while it is enabled.</summary>
    public static AnimationClip Pulse() =>
        new AnimationClip(GameActionSetAttention.AttentionParameter, Seconds, loop: true)
            .Scale(string.Empty, ClipShapes.Swell(1f, 1.12f, Seconds / 2f, 1f, Seconds));

    public static AnimatorController Create()
    {
        const string attention = GameActionSetAttention.AttentionParameter;
        var controller = new AnimatorController(attention).AddParameter(attention, AnimatorParameterType.Bool);
        var idle = new AnimationClip("Idle", 1f).Scale(string.Empty, AnimationCurve.Linear(0f, 1f, 1f, 1f));
        controller.AddState("Idle", idle).AddTransition(attention).When(attention).Over(0.15f);
        controller.AddState(attention, Pulse()).AddTransition("Idle").When(attention, AnimatorConditionMode.IfNot).Over(0.2f);
        return controller;
    }
}

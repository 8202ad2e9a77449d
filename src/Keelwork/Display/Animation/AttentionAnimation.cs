using Engine.Animation;
using Keelwork.Display.Transitions.GameActions;

namespace Keelwork.Display.Animation;

/// <summary>The controller of something that asks for attention: while the "Attention" bool is on, it pulses gently.</summary>
/// <remarks>Put the animator on the object that pulses; it holds its scale at one while idle.</remarks>
public static class AttentionAnimation
{
    public const float Seconds = 0.9f;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Attention").AddParameter(GameActionSetAttention.AttentionParameter, AnimatorParameterType.Bool);
        var idle = new AnimationClip("Idle", 1f).Scale(string.Empty, AnimationCurve.Linear(0f, 1f, 1f, 1f));
        var pulse = new AnimationClip(GameActionSetAttention.AttentionParameter, Seconds, loop: true).Scale(string.Empty, ClipShapes.Swell(1f, 1.12f, Seconds / 2f, 1f, Seconds));
        controller.AddState("Idle", idle).AddTransition(GameActionSetAttention.AttentionParameter).When(GameActionSetAttention.AttentionParameter).Over(0.15f);
        controller.AddState(GameActionSetAttention.AttentionParameter, pulse).AddTransition("Idle").When(GameActionSetAttention.AttentionParameter, AnimatorConditionMode.IfNot).Over(0.2f);
        return controller;
    }
}

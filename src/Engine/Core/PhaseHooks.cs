/*
 * Stateless structs that forward to one behaviour method each, passed as the type argument of
 * OrderedBehaviourList.Run, which skips disabled behaviours and logs what a hook throws.
 */
namespace Engine.Core;

/// <summary>The per-frame phases' hooks.</summary>
internal static class PhaseHooks
{
    public readonly struct Update : IPhaseHook
    {
        public static void Call(Behaviour behaviour) => behaviour.Update();
    }

    public readonly struct LateUpdate : IPhaseHook
    {
        public static void Call(Behaviour behaviour) => behaviour.LateUpdate();
    }

    public readonly struct FixedUpdate : IPhaseHook
    {
        public static void Call(Behaviour behaviour) => behaviour.FixedUpdate();
    }
}

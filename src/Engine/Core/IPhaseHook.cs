namespace Engine.Core;

/// <summary>The hook one per-frame phase calls, as a type so the phase's loop is compiled for it with no indirect call.</summary>
internal interface IPhaseHook
{
    static abstract void Call(Behaviour behaviour);
}

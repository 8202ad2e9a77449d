namespace Keelwork.Display.Transitions.Components;

/// <summary>The direction a transition component last set up: none yet, in, or out (also after an in transition completed).</summary>
public enum TransitionMode
{
    None = 0,
    In = 1,
    Out = 2,
}

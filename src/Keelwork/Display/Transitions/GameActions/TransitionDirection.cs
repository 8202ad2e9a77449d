namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Whether a screen action uncovers the screen (in) or covers it (out).</summary>
public enum TransitionDirection
{
    In = 0,
    Out = 1,
}

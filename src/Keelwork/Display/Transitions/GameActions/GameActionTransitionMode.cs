namespace Keelwork.Display.Transitions.GameActions;

/// <summary>The step modes the object actions offer, numbered as in <see cref="Steps.TransitionStepMode"/>.</summary>
public enum GameActionTransitionMode
{
    Specified = 0,
    FromCurrent = 2,
    ToCurrent = 4,
}

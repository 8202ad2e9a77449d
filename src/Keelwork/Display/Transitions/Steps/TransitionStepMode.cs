namespace Keelwork.Display.Transitions.Steps;

/// <summary>How a value step settles its start and end values when it begins.</summary>
public enum TransitionStepMode
{
    Specified = 0,
    ToOriginal = 1,
    FromCurrent = 2,
    FromOriginal = 3,
    ToCurrent = 4,
}

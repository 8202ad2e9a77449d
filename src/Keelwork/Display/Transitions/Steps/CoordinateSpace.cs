namespace Keelwork.Display.Transitions.Steps;

/// <summary>Which position or rotation a move or rotate step animates.</summary>
public enum CoordinateSpace
{
    Global = 0,
    Local = 1,
    AnchoredPosition = 2,
}

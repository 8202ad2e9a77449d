namespace Keelwork.Display.Transitions;

/// <summary>Whether a configured position is the position itself or an offset from the original position.</summary>
public enum PositionType
{
    FixedPosition = 0,
    Delta = 1,
}

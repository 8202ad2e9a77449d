namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Whether a position is set in world space or relative to the parent.</summary>
public enum PositionModeType
{
    Global = 0,
    Local = 1,
}

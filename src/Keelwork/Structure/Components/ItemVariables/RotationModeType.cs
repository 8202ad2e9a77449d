namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Whether a rotation is set in world space or relative to the parent.</summary>
public enum RotationModeType
{
    Global = 0,
    Local = 1,
}

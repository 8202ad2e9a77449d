namespace Keelwork.Display.Transitions;

/// <summary>Whether a rotation is the world rotation or the one relative to the parent.</summary>
public enum RotationSpace
{
    Global = 0,
    Local = 1,
}

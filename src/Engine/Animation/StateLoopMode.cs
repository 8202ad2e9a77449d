namespace Engine.Animation;

/// <summary>Whether a state loops as its clip says, or overrides that.</summary>
public enum StateLoopMode
{
    FromClip = 0,
    Loop = 1,
    Once = 2,
}

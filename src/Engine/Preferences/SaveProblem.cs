namespace Engine.Preferences;

/// <summary>Why a save of the preferences failed, in the terms a player can act on.</summary>
public enum SaveProblem
{
    /// <summary>Any other refusal of the system.</summary>
    Other = 0,

    /// <summary>The disk is full.</summary>
    NoSpace = 1,

    /// <summary>The folder or file may not be written: read-only, or not the player's to change.</summary>
    NotAllowed = 2,

    /// <summary>Another program holds the file.</summary>
    InUse = 3,
}

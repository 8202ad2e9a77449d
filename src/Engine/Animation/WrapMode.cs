namespace Engine.Animation;

/// <summary>What a legacy animation does at the end of its clip.</summary>
public enum WrapMode
{
    /// <summary>As the clip says: <see cref="Loop"/> for a looping clip, else <see cref="Once"/>.</summary>
    Default = 0,

    /// <summary>Shows the last frame and stops.</summary>
    Once = 1,

    Loop = 2,

    /// <summary>Plays back to the start, then forward again, for ever.</summary>
    PingPong = 3,

    /// <summary>Holds the last frame and counts as playing until stopped.</summary>
    ClampForever = 4,
}

namespace Keelwork.UI.Dialogs;

/// <summary>When the end-of-level dialog adds the level's score or coins to the player.</summary>
public enum UpdatePlayerMode
{
    None = 0,
    Always = 1,
    OnWin = 2,
}

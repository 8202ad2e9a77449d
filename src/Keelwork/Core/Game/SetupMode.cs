namespace Keelwork.Core.Game;

/// <summary>How the game manager creates the items of one kind at set-up.</summary>
public enum SetupMode
{
    None = 0,
    Automatic = 1,
    FromResources = 2,
    Specified = 3,
    MasterWithOverrides = 4,
}

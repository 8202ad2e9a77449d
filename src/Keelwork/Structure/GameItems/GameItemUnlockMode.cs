namespace Keelwork.Structure.GameItems;

/// <summary>How game items of a kind get unlocked.</summary>
public enum GameItemUnlockMode
{
    Custom = 0,
    Completion = 1,
    Coins = 2,
}

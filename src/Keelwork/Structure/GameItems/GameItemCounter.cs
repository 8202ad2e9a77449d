namespace Keelwork.Structure.GameItems;

/// <summary>A named integer and float value of a game item, with best values and a configured default.</summary>
/// <remarks>Only what the framework core reads of a counter so far; the game-structure layer grows it.</remarks>
public class GameItemCounter
{
    /// <summary>The name of the counter's configuration.</summary>
    public string Name { get; set; } = string.Empty;

    public int IntDefault { get; set; }

    public int IntAmount { get; set; }

    public int IntAmountBest { get; set; }

    public float FloatAmount { get; set; }

    public float FloatAmountBest { get; set; }
}

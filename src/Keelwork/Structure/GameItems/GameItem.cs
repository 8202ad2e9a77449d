using Engine.Assets;

namespace Keelwork.Structure.GameItems;

/// <summary>The base of every game item: a numbered asset of one kind with named counters.</summary>
/// <remarks>Only what the framework core reads of an item so far; the game-structure layer grows it.</remarks>
public class GameItem : DataAsset
{
    public int Number { get; set; }

    /// <summary>The name of the item's kind in keys and texts, such as "Level" or "Player".</summary>
    public string IdentifierBase { get; set; } = string.Empty;

    public List<GameItemCounter> Counters { get; } = [];

    /// <summary>The first counter of that name, or null.</summary>
    public GameItemCounter? GetCounter(string counterName) =>
        Counters.Find(counter => string.Equals(counter.Name, counterName, StringComparison.Ordinal));
}

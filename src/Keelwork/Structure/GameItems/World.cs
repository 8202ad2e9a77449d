namespace Keelwork.Structure.GameItems;

/// <summary>A world: a game item that may own the manager of its own levels and sums their stars.</summary>
public class World : GameItem
{
    public override string IdentifierBase => "World";

    public override string IdentifierBasePrefs => "W";

    /// <summary>The levels of this world, when the game is organised in worlds.</summary>
    public LevelGameItemManager? Levels { get; set; }

    public int StarsWon => Levels?.GetStarsWonTotal() ?? 0;

    public int StarsTotal => Levels?.GetStarsTotal() ?? 0;

    protected override IReadOnlyList<CounterConfiguration>? GetCounterConfigurations() => GameConfiguration?.WorldCounterConfiguration;
}

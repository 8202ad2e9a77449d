namespace Keelwork.Structure.GameItems;

/// <summary>Makes the empty item managers that the game manager fills at set-up.</summary>
/// <remarks>The game manager takes it from the engine context's services; a test may set a subclass there to watch the loads.</remarks>
public class GameItemManagerCreator
{
    public virtual PlayerGameItemManager CreatePlayers() => new();

    public virtual WorldGameItemManager CreateWorlds() => new();

    /// <summary>A levels manager owned by <paramref name="world"/>, or by no item.</summary>
    public virtual LevelGameItemManager CreateLevels(World? world) => new(world);

    public virtual CharacterGameItemManager CreateCharacters() => new();
}

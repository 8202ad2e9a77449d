namespace Keelwork.Structure.GameItems;

/// <summary>Makes the empty item managers that the game manager fills at set-up.</summary>
/// <remarks>
/// The game manager takes it from the engine context's services. It makes no managers until the game-structure
/// layer supplies them, by filling in these methods or by setting a subclass as the context's service.
/// </remarks>
public class GameItemManagerCreator
{
    public virtual IGameItemManager<Player>? CreatePlayers() => null;

    public virtual IGameItemManager<World>? CreateWorlds() => null;

    /// <summary>A levels manager, owned by <paramref name="world"/> or, without one, by no item.</summary>
    public virtual IGameItemManager<Level>? CreateLevels(World? world) => null;

    public virtual IGameItemManager<Character>? CreateCharacters() => null;
}

using Engine.Core;

namespace Keelwork.Structure.GameItems;

/// <summary>Makes the empty item managers that the game manager fills at set-up.</summary>
/// <remarks>A per-context service (<see cref="Current"/>); a test may set a subclass as the context's service to watch the loads.</remarks>
public class GameItemManagerCreator
{
    public static GameItemManagerCreator Current => EngineContext.Current.Service<GameItemManagerCreator>();

    public virtual PlayerGameItemManager CreatePlayers() => new();

    public virtual WorldGameItemManager CreateWorlds() => new();

    /// <summary>A levels manager owned by <paramref name="world"/>, or by no item.</summary>
    public virtual LevelGameItemManager CreateLevels(World? world) => new(world);

    public virtual CharacterGameItemManager CreateCharacters() => new();
}

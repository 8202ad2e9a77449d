namespace Keelwork.Structure.GameItems;

/// <summary>A game item of the world kind, which may own a manager of its own levels.</summary>
public class World : GameItem
{
    public IGameItemManager<Level>? Levels { get; set; }
}

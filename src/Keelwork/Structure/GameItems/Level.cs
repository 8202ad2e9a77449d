namespace Keelwork.Structure.GameItems;

/// <summary>A game item of the level kind.</summary>
public class Level : GameItem;

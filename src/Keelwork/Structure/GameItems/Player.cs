namespace Keelwork.Structure.GameItems;

/// <summary>A game item of the player kind.</summary>
public class Player : GameItem;

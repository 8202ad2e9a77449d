namespace Keelwork.Structure.GameItems;

/// <summary>A game item of the character kind.</summary>
public class Character : GameItem;

using Engine.Assets;

namespace Keelwork.Structure.GameItems;

/// <summary>A base for data assets that attach a project's own data to an item.</summary>
public class GameItemExtension : DataAsset;

using Engine.Assets;

namespace Brindleway.Scenes;

/// <summary>A bundle's scene description: the world it adds and the numbers of that world's levels.</summary>
/// <remarks>The bundle holds the world's item as "World/World_N.json" and each level's item and layout as "Level/Level_N.json" and "Layouts/Level_N.json".</remarks>
public sealed class PatchedWorld : DataAsset
{
    public int World;
    public int FirstLevel;
    public int LastLevel;
}

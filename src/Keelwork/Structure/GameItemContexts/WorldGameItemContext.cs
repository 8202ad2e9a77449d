using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>Resolves a world for other components to take in reference mode; it does nothing else.</summary>
public sealed class WorldGameItemContext : GameItemContextBase
{
    public override IBaseGameItemManager? GetGameItemManager() =>
        GameManager.Instance is { IsInitialised: true } gameManager ? gameManager.Worlds : null;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>Resolves a level for other components to take in reference mode; it does nothing else.</summary>
public sealed class LevelGameItemContext : GameItemContextBase
{
    public override IBaseGameItemManager? GetGameItemManager() =>
        GameManager.Instance is { IsInitialised: true } gameManager ? gameManager.Levels : null;
}

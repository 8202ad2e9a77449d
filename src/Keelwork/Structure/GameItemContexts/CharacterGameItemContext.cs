using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>Resolves a character for other components to take in reference mode; it does nothing else.</summary>
public sealed class CharacterGameItemContext : GameItemContextBase
{
    public override IBaseGameItemManager? GetGameItemManager() =>
        GameManager.Instance is { IsInitialised: true } gameManager ? gameManager.Characters : null;
}

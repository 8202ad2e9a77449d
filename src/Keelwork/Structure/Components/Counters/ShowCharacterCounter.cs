using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Shows a counter of a character, whatever kind its data names.</summary>
public class ShowCharacterCounter : ShowGameItemCounter
{
    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.Characters;
}

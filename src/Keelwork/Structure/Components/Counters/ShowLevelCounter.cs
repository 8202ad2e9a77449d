using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Shows a counter of a level, whatever kind its data names.</summary>
public class ShowLevelCounter : ShowGameItemCounter
{
    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.Levels;
}

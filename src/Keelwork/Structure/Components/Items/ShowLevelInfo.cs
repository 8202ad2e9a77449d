using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Writes its level's number, name, description and price into the text on its object.</summary>
public class ShowLevelInfo : ShowGameItemInfo<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Shows a copy of one of its level's object templates.</summary>
public class ShowLevelPrefab : ShowPrefab<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the shared material of the renderer on its object with its level's colour variable.</summary>
public class SetColourFromLevelVariableSprite : SetColourFromGameItemVariableSprite<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

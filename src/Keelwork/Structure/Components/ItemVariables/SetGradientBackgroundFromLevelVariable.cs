using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the gradient background on its object from two of its level's colour variables.</summary>
public class SetGradientBackgroundFromLevelVariable : SetGradientBackgroundFromGameItemVariable<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

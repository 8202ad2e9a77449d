using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the gradient background on its object from two of its world's colour variables.</summary>
public class SetGradientBackgroundFromWorldVariable : SetGradientBackgroundFromGameItemVariable<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}

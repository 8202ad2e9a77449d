using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the gradient background on its object from two of its player's colour variables.</summary>
public class SetGradientBackgroundFromPlayerVariable : SetGradientBackgroundFromGameItemVariable<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

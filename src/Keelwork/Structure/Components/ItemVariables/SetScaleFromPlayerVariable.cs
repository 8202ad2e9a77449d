using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Stretches a pattern piece to its player's integer variable.</summary>
public class SetScaleFromPlayerVariable : SetScaleFromGameItemVariable<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}

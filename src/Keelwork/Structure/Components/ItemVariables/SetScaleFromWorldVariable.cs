using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Stretches a pattern piece to its world's integer variable.</summary>
public class SetScaleFromWorldVariable : SetScaleFromGameItemVariable<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}

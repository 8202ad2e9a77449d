using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Stretches a pattern piece to its level's integer variable.</summary>
public class SetScaleFromLevelVariable : SetScaleFromGameItemVariable<Level>
{
    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;
}

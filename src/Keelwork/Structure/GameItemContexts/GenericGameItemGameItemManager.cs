using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>The item manager of generic game items; their selection changes announce no message.</summary>
public sealed class GenericGameItemGameItemManager : GameItemManager<GenericGameItem, GameItem>
{
    protected override void OnSelectedChanged(GenericGameItem? newItem, GenericGameItem? oldItem)
    {
    }
}

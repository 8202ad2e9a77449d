using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>A selection-changed listener that remembers the manager it was added to, so that it leaves that one.</summary>
/// <remarks>The current manager of a kind may be replaced meanwhile (world selection does this for levels).</remarks>
internal sealed class SelectionFollower(Action<GameItem?, GameItem?> onSelectionChanged)
{
    private IBaseGameItemManager? _manager;

    public void Follow(IBaseGameItemManager? manager)
    {
        Stop();
        if (manager is null)
        {
            return;
        }

        manager.SelectionChangedCallback += onSelectionChanged;
        _manager = manager;
    }

    public void Stop()
    {
        if (_manager is null)
        {
            return;
        }

        _manager.SelectionChangedCallback -= onSelectionChanged;
        _manager = null;
    }
}

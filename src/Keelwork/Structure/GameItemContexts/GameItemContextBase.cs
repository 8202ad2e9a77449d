using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>A component that works on one game item, chosen by its <see cref="GameItemContext"/>.</summary>
/// <remarks>
/// Items chosen by number or by loop are resolved once and kept; selected and referenced items are resolved again
/// on every read. A loop item is taken when the component is created, since it is only valid while the loop runs.
/// </remarks>
public abstract class GameItemContextBase : Behaviour
{
    [SerializeField]
    private GameItemContext _context = new();

    [NonSerialized]
    private GameItem? _gameItem;

    [NonSerialized]
    private bool _isResolving;

    public GameItemContext Context
    {
        get => _context;
        set => _context = value;
    }

    public GameItem? GameItem
    {
        get
        {
            var mode = _context.ContextMode;
            if (mode is not GameItemContextMode.Selected and not GameItemContextMode.Reference && _gameItem is not null)
            {
                return _gameItem;
            }

            _gameItem = Resolve();
            return _gameItem;
        }
    }

    public T? GetGameItem<T>()
        where T : GameItem => GameItem as T;

    /// <summary>The manager to resolve against; null when it does not exist (yet).</summary>
    public abstract IBaseGameItemManager? GetGameItemManager();

    protected override void Awake()
    {
        if (_context.ContextMode == GameItemContextMode.FromLoop && _gameItem is null)
        {
            _gameItem = Resolve();
        }
    }

    private GameItem? Resolve()
    {
        // Components that refer to each other in a ring would otherwise recurse until the stack ran out.
        if (_isResolving)
        {
            Log.Error($"{GameObject.Name}: the game item contexts refer to each other in a loop.");
            return null;
        }

        _isResolving = true;
        try
        {
            return _context.ResolveGameItem(GetGameItemManager(), GameObject.Name);
        }
        finally
        {
            _isResolving = false;
        }
    }
}

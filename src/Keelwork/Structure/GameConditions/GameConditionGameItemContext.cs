using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions;

/// <summary>The base of conditions on a game item chosen by a <see cref="GameItemContext"/>.</summary>
/// <remarks>Items chosen by number or by loop are resolved once; selected and referenced items on every read.</remarks>
public abstract class GameConditionGameItemContext : GameCondition
{
    [SerializeField]
    private GameItemContext _context = new();

    [NonSerialized]
    private GameItem? _gameItem;

    public GameItemContext Context
    {
        get => _context;
        set => _context = value;
    }

    public GameItem? GameItem
    {
        get
        {
            _gameItem = Resolve(_context, _gameItem);
            return _gameItem;
        }
        set => _gameItem = value;
    }

    public abstract IBaseGameItemManager? GetGameItemManager();

    /// <summary>Takes the referenced context component from element 0 of a one-element array.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is { Length: 1 })
        {
            _context.ReferencedGameItemContextBase = references[0] as GameItemContextBase;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_context.ReferencedGameItemContextBase];

    /// <summary>The item <paramref name="context"/> chooses, keeping <paramref name="cached"/> for the modes resolved once.</summary>
    protected GameItem? Resolve(GameItemContext context, GameItem? cached)
    {
        ArgumentNullException.ThrowIfNull(context);
        if (context.ContextMode is GameItemContextMode.Selected or GameItemContextMode.Reference || cached is null)
        {
            return context.ResolveGameItem(GetGameItemManager(), GetType().Name);
        }

        return cached;
    }
}

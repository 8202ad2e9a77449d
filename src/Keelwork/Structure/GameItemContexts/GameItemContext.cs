using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>
/// The choice of game item stored with a component or action: the selected item, an item by number, the item a
/// loop is creating objects for, or the item another component has resolved.
/// </summary>
[Serializable]
public class GameItemContext
{
    // Deeper chains than this are taken for a loop of references in the scene data.
    private const int MaxReferenceLinks = 64;

    [SerializeField]
    private GameItemContextMode _contextMode = GameItemContextMode.Selected;

    [SerializeField]
    private int _number;

    [SerializeField]
    private bool _reactToChanges = true;

    [SerializeField]
    private GameItemContextBase? _referencedGameItemContextBase;

    public GameItemContextMode ContextMode
    {
        get => _contextMode;
        set => _contextMode = value;
    }

    public int Number
    {
        get => _number;
        set => _number = value;
    }

    /// <summary>Kept with the data only: components follow selection changes whenever the effective mode is <see cref="GameItemContextMode.Selected"/>.</summary>
    public bool ReactToChanges
    {
        get => _reactToChanges;
        set => _reactToChanges = value;
    }

    public GameItemContextBase? ReferencedGameItemContextBase
    {
        get => _referencedGameItemContextBase;
        set => _referencedGameItemContextBase = value;
    }

    /// <summary>The item this context chooses from <paramref name="manager"/>, or null; <paramref name="label"/> names the caller in errors.</summary>
    public GameItem? ResolveGameItem(IBaseGameItemManager? manager, string label)
    {
        switch (_contextMode)
        {
            case GameItemContextMode.Reference:
                if (_referencedGameItemContextBase is null)
                {
                    Log.Error($"{label}: the game item context refers to no component.");
                    return null;
                }

                return _referencedGameItemContextBase.GameItem;
            case GameItemContextMode.Selected or GameItemContextMode.ByNumber or GameItemContextMode.FromLoop when manager is null:
                Log.Error($"{label}: there is no game item manager to resolve the game item against.");
                return null;
            case GameItemContextMode.Selected:
                return manager.Selected;
            case GameItemContextMode.ByNumber:
                return manager.GetItem(_number);
            case GameItemContextMode.FromLoop:
                return manager.LoopGameItem;
            default:
                return null;
        }
    }

    /// <summary>The first mode that is not <see cref="GameItemContextMode.Reference"/> along the chain of referenced components.</summary>
    /// <remarks>A chain that ends in no component, or loops, stays <see cref="GameItemContextMode.Reference"/>.</remarks>
    public GameItemContextMode GetEffectiveContextMode()
    {
        var context = this;
        for (int links = 0; links < MaxReferenceLinks; links++)
        {
            if (context._contextMode != GameItemContextMode.Reference)
            {
                return context._contextMode;
            }

            if (context._referencedGameItemContextBase is null)
            {
                return GameItemContextMode.Reference;
            }

            context = context._referencedGameItemContextBase.Context;
        }

        return GameItemContextMode.Reference;
    }
}

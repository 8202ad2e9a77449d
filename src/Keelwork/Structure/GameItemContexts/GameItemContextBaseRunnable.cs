using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>A game-item component of one kind that runs <see cref="RunMethod"/> at start and on every change of the selection it follows.</summary>
/// <remarks>
/// Follows the selection from start to destruction when its effective context mode is
/// <see cref="GameItemContextMode.Selected"/>, on the manager it started with.
/// </remarks>
public abstract class GameItemContextBaseRunnable<T> : GameItemContextBase
    where T : GameItem
{
    private readonly SelectionFollower _follower;

    protected GameItemContextBaseRunnable() => _follower = new SelectionFollower(OnSelectionChanged);

    public override IBaseGameItemManager? GetGameItemManager() => GetTypedGameItemManager();

    public abstract IGameItemManager<T>? GetTypedGameItemManager();

    protected override void Start()
    {
        if (Context.GetEffectiveContextMode() == GameItemContextMode.Selected)
        {
            _follower.Follow(GetTypedGameItemManager());
        }

        RunMethod(true);
    }

    protected override void OnDestroy() => _follower.Stop();

    /// <summary>Runs again; <see cref="GameItemContextBase.GameItem"/> already resolves to the new selection.</summary>
    protected virtual void OnSelectionChanged(GameItem? oldItem, GameItem? newItem) => RunMethod(false);

    /// <summary>Does the component's work; <paramref name="isStart"/> is true only for the call made at start.</summary>
    protected abstract void RunMethod(bool isStart);
}

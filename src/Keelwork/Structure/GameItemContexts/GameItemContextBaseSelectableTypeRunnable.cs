using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>A runnable game-item component whose kind of item is chosen in its data rather than by its class.</summary>
/// <remarks>
/// Runs <see cref="RunMethod"/> at start and, while its effective context mode is
/// <see cref="GameItemContextMode.Selected"/>, on every selection change of the manager it started with.
/// </remarks>
public abstract class GameItemContextBaseSelectableTypeRunnable : GameItemContextBase
{
    [SerializeField]
    private GameItemType _gameItemType = GameItemType.Character;

    private readonly SelectionFollower _follower;

    protected GameItemContextBaseSelectableTypeRunnable() => _follower = new SelectionFollower(OnSelectionChanged);

    public GameItemType GameItemType
    {
        get => _gameItemType;
        set => _gameItemType = value;
    }

    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.GetIBaseGameItemManager(_gameItemType);

    protected override void Start()
    {
        if (Context.GetEffectiveContextMode() == GameItemContextMode.Selected)
        {
            _follower.Follow(GetGameItemManager());
        }

        RunMethod(true);
    }

    protected override void OnDestroy() => _follower.Stop();

    protected virtual void OnSelectionChanged(GameItem? oldItem, GameItem? newItem) => RunMethod(false);

    /// <summary>Does the component's work; <paramref name="isStart"/> is true only for the call made at start.</summary>
    protected abstract void RunMethod(bool isStart);
}

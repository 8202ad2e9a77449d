using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition on a game item whose kind is chosen in its data.</summary>
public abstract class GameConditionGameItemContextSelectableType : GameConditionGameItemContext
{
    [SerializeField]
    private GameItemType _gameItemType = GameItemType.Character;

    public GameItemType GameItemType
    {
        get => _gameItemType;
        set => _gameItemType = value;
    }

    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.GetIBaseGameItemManager(_gameItemType);
}

using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameActions;

/// <summary>An action on a game item whose kind is chosen in its data.</summary>
public abstract class GameActionGameItemContextSelectableType : GameActionGameItemContext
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

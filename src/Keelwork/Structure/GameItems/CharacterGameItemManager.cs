using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>The characters; the selected one is stored under the current player, such as "P0.SelectedCharacter".</summary>
public class CharacterGameItemManager : GameItemManager<Character, GameItem>
{
    protected override void OnSelectedChanged(Character? newItem, Character? oldItem) =>
        GameManager.SafeQueueMessage(new CharacterChangedMessage(newItem, oldItem));
}

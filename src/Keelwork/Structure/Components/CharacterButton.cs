/*
 * Ties the generic item button to characters by supplying the game manager's Characters, or null
 * when there is no game manager.
 */
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>A character's button.</summary>
public class CharacterButton : GameItemButton<Character>
{
    public CharacterButton()
        : base("Character")
    {
    }

    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

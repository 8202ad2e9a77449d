/*
 * Draws from the game manager's characters and passes "Character" to the base, which prefixes its
 * text and setting keys with it.
 */
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components;

/// <summary>Spends coins on a character.</summary>
public class UnlockCharacterButton : UnlockGameItemButton<Character>
{
    public UnlockCharacterButton()
        : base("Character")
    {
    }

    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}

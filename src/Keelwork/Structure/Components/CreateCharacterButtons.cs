using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>Makes one button per character.</summary>
public class CreateCharacterButtons : CreateGameItemButtons<CharacterButton, Character>;

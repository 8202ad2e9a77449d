using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>Makes one button per generic game item.</summary>
public class CreateGenericGameItemButtons : CreateGameItemButtons<GenericGameItemButton, GenericGameItem>;

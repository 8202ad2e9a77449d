using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>Makes one button per world; a chosen world goes on to "Menu" by default.</summary>
public class CreateWorldButtons : CreateGameItemButtons<WorldButton, World>
{
    public CreateWorldButtons() => ClickUnlockedSceneToLoad = "Menu";
}

using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Buttons;

/// <summary>Quits the application when its button is clicked; with <see cref="AskFirst"/> only after the player says Yes to the quit question.</summary>
public class OnButtonClickExit : OnButtonClick
{
    public bool AskFirst;

    public override void OnClick() => QuitQuestion.Quit(AskFirst);
}

using Engine.Platform;

namespace Keelwork.UI.Buttons;

/// <summary>Quits the application when its button is clicked.</summary>
public class OnButtonClickExit : OnButtonClick
{
    public override void OnClick() => Application.Quit();
}

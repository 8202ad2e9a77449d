using Keelwork.UI.Buttons;

namespace Keelwork.UI.FreePrize;

/// <summary>Opens the free prize dialog when its button is clicked.</summary>
public class OnButtonClickShowFreePrizeDialog : OnButtonClick
{
    public override void OnClick() => FreePrizeManager.Instance?.ShowFreePrizeDialog();
}

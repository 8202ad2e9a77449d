using Engine.Diagnostics;
using Keelwork.UI.Buttons;

namespace Keelwork.UI.Advertising;

/// <summary>A social network button; without the network's SDK a click only logs that it needs it.</summary>
public class OnButtonClickShareLink : OnButtonClick
{
    public const string NotAvailableMessage = "OnButtonClickShareLink only works if you enable and setup the Facebook SDK";

    public override void OnClick() => Log.Info(NotAvailableMessage);
}

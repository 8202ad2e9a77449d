using Engine.Diagnostics;
using Keelwork.UI.Buttons;

namespace Keelwork.UI.Advertising;

/// <summary>A social network button; without the network's SDK a click only logs that it needs it.</summary>
public class OnButtonClickAppRequest : OnButtonClick
{
    public const string NotAvailableMessage = "OnButtonClickAppRequest only works if you enable and setup the Facebook SDK";

    public override void OnClick() => Log.Info(NotAvailableMessage);
}

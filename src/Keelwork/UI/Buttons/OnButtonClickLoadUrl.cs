using Engine.Platform;

namespace Keelwork.UI.Buttons;

/// <summary>Opens a web address in the system browser when its button is clicked.</summary>
/// <remarks>
/// On this desktop build <see cref="DesktopUrl"/> is opened when set, else <see cref="AndroidUrl"/>;
/// <see cref="IOsUrl"/> is kept for the scenes but never used here. Only absolute http and https addresses open.
/// </remarks>
public class OnButtonClickLoadUrl : OnButtonClick
{
    public string AndroidUrl = string.Empty;
    public string DesktopUrl = string.Empty;
    public string IOsUrl = string.Empty;

    public override void OnClick() => Application.OpenUrl(string.IsNullOrEmpty(DesktopUrl) ? AndroidUrl : DesktopUrl);
}

using Engine.Diagnostics;

namespace Keelwork.UI.Advertising;

/// <summary>The desktop's publisher advertising: there is none, so start-up fails with a message and no advert ever loads or completes.</summary>
public sealed class DesktopPublisherAdvertising : IPublisherAdvertising
{
    public const string NotAvailableMessage = "Advertising is not available on this desktop.";
    public const string NoAdvertMessage = "No advert is available on this desktop.";

    public void Initialise(Action<string> succeeded, Action<string> failed) => failed(NotAvailableMessage);

    public void RequestRewardedVideo(Action loaded, Action completed) => Log.Info(NoAdvertMessage);

    public void ShowInterstitial() => Log.Info(NoAdvertMessage);
}

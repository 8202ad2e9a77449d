using Engine.Core;

namespace Keelwork.UI.Advertising;

/// <summary>The publisher's advertising service: start-up, rewarded videos and interstitial adverts.</summary>
/// <remarks>
/// A platform with such a service sets its own as a service of the engine context; without one the game uses
/// <see cref="DesktopPublisherAdvertising"/>, which has no adverts. A rewarded video's completion callback runs only
/// once the player has watched the video to the end.
/// </remarks>
public interface IPublisherAdvertising
{
    /// <summary>The context's service, or the desktop one when none is set.</summary>
    static IPublisherAdvertising Current =>
        EngineContext.Current.FindService<IPublisherAdvertising>() ?? EngineContext.Current.Service<DesktopPublisherAdvertising>();

    /// <summary>Starts the service; <paramref name="succeeded"/> gets the service's user information, <paramref name="failed"/> a message.</summary>
    void Initialise(Action<string> succeeded, Action<string> failed);

    void RequestRewardedVideo(Action loaded, Action completed);

    void ShowInterstitial();
}

using Engine.Core;

namespace Keelwork.UI.Advertising;

/// <summary>Asks the publisher's advertising service for an interstitial advert when it starts.</summary>
/// <remarks>The request is made whatever <see cref="ShowOnStart"/> holds, and nothing is done on destroy.</remarks>
public class ShowHideAdvert : Behaviour
{
    public bool ShowOnStart = true;

    public bool HideOnDestroy = true;

    protected override void Start() => IPublisherAdvertising.Current.ShowInterstitial();
}

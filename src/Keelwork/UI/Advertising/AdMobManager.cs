using Keelwork.Core.Singletons;

namespace Keelwork.UI.Advertising;

/// <summary>The advert network's manager; this game has no advert network, so its banner operations do nothing.</summary>
public class AdMobManager : SingletonPersistant<AdMobManager>
{
    public string AdmobUnitIdAndroid = string.Empty;

    public string AdmobUnitIdIos = string.Empty;

    public AdMob Adverts = new();

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitialBanner()
    {
    }
}

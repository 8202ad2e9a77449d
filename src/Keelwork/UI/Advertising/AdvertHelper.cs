using Engine.Diagnostics;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Advertising;

/// <summary>How the framework's advert components ask for an advert; without the engine's advertising service, both answer with an information dialog.</summary>
/// <remarks>No advert is shown and nothing is paid.</remarks>
public static class AdvertHelper
{
    public const string ServiceNeededText =
        "This function requires the engine's standard advertising service to be enabled.\n\n" +
        "Please check the Keelwork website for further help.";

    /// <summary>Asks for a rewarded advert paying <paramref name="coins"/>; the reward is never paid without an advert.</summary>
    public static void RequestAdvertForCoins(int coins) => ShowServiceNeeded();

    public static void RequestAdvert() => ShowServiceNeeded();

    private static void ShowServiceNeeded()
    {
        if (DialogManager.Instance is not { } dialogs)
        {
            Log.Warning("AdvertHelper: there is no dialog manager in the scene, so the advertising notice is not shown.");
            return;
        }

        dialogs.ShowInfo(ServiceNeededText);
    }
}

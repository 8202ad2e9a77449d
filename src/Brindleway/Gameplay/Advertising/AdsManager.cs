using Brindleway.Gameplay.FortuneWheel;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.UI.Advertising;

namespace Brindleway.Gameplay.Advertising;

/// <summary>Spins the fortune wheel once for every rewarded video the player watches to the end.</summary>
/// <remarks>
/// Starts the mobile services toolkit when created, if it is not started yet. A video that is skipped, fails or is not
/// available (always so on this desktop) changes nothing; a service that reports one video completed twice spins once.
/// </remarks>
public sealed class AdsManager : Behaviour
{
    public const string LoadedMessage = "onAdsLoad";

    public FortuneWheelManager? fortuneWheel;

    /// <summary>Asks for a rewarded video; bound to the wheel's button.</summary>
    public void ShowAd()
    {
        bool rewarded = false;
        IPublisherAdvertising.Current.RequestRewardedVideo(
            () => Log.Info(LoadedMessage),
            () =>
            {
                if (rewarded)
                {
                    return;
                }

                rewarded = true;
                if (fortuneWheel.IsAlive())
                {
                    fortuneWheel.TurnWheel();
                }
            });
    }

    protected override void Awake()
    {
        var services = IMobileServices.Current;
        if (!services.IsInitialised)
        {
            services.Initialise();
        }
    }
}

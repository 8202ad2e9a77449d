using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Keelwork.UI.Advertising;

namespace Brindleway.Gameplay.Advertising;

/// <summary>The desktop's rewarded videos: a short break of the game's own, a full-screen card with a tip and a countdown, in place of an advert.</summary>
/// <remarks>
/// Nothing is fetched or shown from outside: the card is built here, in the scene that asks. Only one break runs at a
/// time; a request while one runs is ignored. There are no interstitial adverts.
/// </remarks>
public sealed class LocalRewardedBreak : IPublisherAdvertising
{
    public const string ReadyMessage = "The game's own rewarded break is ready.";
    public const string NoInterstitialMessage = "There are no interstitial adverts on this desktop.";

    private RewardedBreakCard? _open;

    /// <summary>The card of the break that runs now, or null.</summary>
    public RewardedBreakCard? Open => _open.IsAlive() ? _open : null;

    public void Initialise(Action<string> succeeded, Action<string> failed) => succeeded(ReadyMessage);

    public void RequestRewardedVideo(Action loaded, Action completed)
    {
        if (Open is not null)
        {
            Log.Info("A rewarded break is already running; the new request is ignored.");
            return;
        }

        _open = RewardedBreakLayout.Build(RandomNumbers.Range(0, RewardedBreakLayout.TipCount));
        loaded();
        _open.Begin(completed);
    }

    public void ShowInterstitial() => Log.Info(NoInterstitialMessage);
}

using Keelwork.UI.Advertising;

namespace Keelwork.Tests.UI.Advertising;

/// <summary>A publisher service that records requests and completes each rewarded video at once, or keeps its completion for the test to call.</summary>
public sealed class RecordingPublisherAdvertising : IPublisherAdvertising
{
    public int Interstitials { get; private set; }

    public int RewardedRequests { get; private set; }

    public bool CompletesAtOnce { get; set; } = true;

    public Action? LastCompletion { get; private set; }

    public string? FailureMessage { get; set; }

    public void Initialise(Action<string> succeeded, Action<string> failed)
    {
        if (FailureMessage is null)
        {
            succeeded("user-info");
        }
        else
        {
            failed(FailureMessage);
        }
    }

    public void RequestRewardedVideo(Action loaded, Action completed)
    {
        RewardedRequests++;
        loaded();
        LastCompletion = completed;
        if (CompletesAtOnce)
        {
            completed();
        }
    }

    public void ShowInterstitial() => Interstitials++;
}

/*
 * Stands in for the device in tests by counting or storing calls, without touching a store, a file
 * or the screen.
 */
using Brindleway.Gameplay.Device;
using Keelwork.UI.Advertising;

namespace Brindleway.Tests.Gameplay.Device;

/// <summary>Device services that note every call, with a store that takes rating requests when told to.</summary>
internal sealed class RecordingMobileServices : IMobileServices
{
    public bool CanReview { get; set; } = true;

    public int Initialisations { get; private set; }

    public int ReviewRequests { get; private set; }

    public List<string> Saved { get; } = [];

    public List<(string Path, string Text, string SecondText)> Shared { get; } = [];

    public List<(string Title, string Message)> Alerts { get; } = [];

    /// <summary>
    /// Derived from the counter, so it turns true with the first Initialise and repeated calls stay
    /// visible in the count.
    /// </summary>
    public bool IsInitialised => Initialisations > 0;

    public void Initialise() => Initialisations++;

    public bool CanRequestStoreReview() => CanReview;

    /// <summary>
    /// Counts even when CanReview is false, so a caller that skips the check is noticed.
    /// </summary>
    public void RequestStoreReview() => ReviewRequests++;

    /// <summary>
    /// Writes no file; the name "shot" is noted and gives the path "/data/shot.png".
    /// </summary>
    public string? SaveScreenshot(string name)
    {
        Saved.Add(name);
        return "/data/" + name + ".png";
    }

    public void ShareImage(string imagePath, string text, string secondText) => Shared.Add((imagePath, text, secondText));

    public void ShowAlert(string title, string message) => Alerts.Add((title, message));
}

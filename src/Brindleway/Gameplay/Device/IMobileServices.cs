namespace Brindleway.Gameplay.Device;

/// <summary>The device services the game calls: store rating, screenshots, the share sheet and native alerts.</summary>
/// <remarks>A platform without one of them answers "not available" and the game carries on.</remarks>
public interface IMobileServices
{
    bool IsInitialised { get; }

    void Initialise();

    /// <summary>Whether the store would take a rating request now.</summary>
    bool CanRequestStoreReview();

    void RequestStoreReview();

    /// <summary>Saves the whole screen as <paramref name="name"/> plus ".png" in the persistent data folder.</summary>
    /// <returns>The file's path, or null when no screenshot can be saved under that name.</returns>
    string? SaveScreenshot(string name);

    /// <summary>Hands an image and two texts to the device's share sheet.</summary>
    void ShareImage(string imagePath, string text, string secondText);

    void ShowAlert(string title, string message);
}

using Engine.Core;

namespace Keelwork.UI.Advertising;

/// <summary>The mobile services toolkit: adverts' start-up, store reviews, screenshots, the share sheet and native alerts.</summary>
/// <remarks>
/// The context's service when a host or test set one, else <see cref="DesktopMobileServices"/>; a platform without one
/// of the services answers "not available" and the game carries on.
/// </remarks>
public interface IMobileServices
{
    static IMobileServices Current =>
        EngineContext.Current.FindService<IMobileServices>() ?? EngineContext.Current.Service<DesktopMobileServices>();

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

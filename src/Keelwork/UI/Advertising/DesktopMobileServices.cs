using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;

namespace Keelwork.UI.Advertising;

/// <summary>
/// The desktop's device services: screenshots go to the window host's screen capture, while the store rating, the
/// share sheet and native alerts do not exist here and are logged as not available.
/// </summary>
public sealed class DesktopMobileServices : IMobileServices
{
    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;

    public bool CanRequestStoreReview() => false;

    public void RequestStoreReview() => Log.Info("Store rating is not available on this desktop.");

    /// <remarks>The window host writes the file at the end of the next drawn frame; without a window it never does.</remarks>
    public string? SaveScreenshot(string name)
    {
        // The name comes from scene data, so it may only name a file inside the data folder.
        if (!IsPlainFileName(name))
        {
            Log.Error($"\"{name}\" is not a plain file name, so no screenshot is saved.");
            return null;
        }

        string path = Path.GetFullPath(Path.Combine(Application.PersistentDataPath, name + ".png"));
        EngineContext.Current.Service<ScreenCaptureRequests>().Request(path);
        return path;
    }

    public void ShareImage(string imagePath, string text, string secondText) =>
        Log.Info($"Sharing is not available on this desktop; the screenshot is at \"{imagePath}\".");

    public void ShowAlert(string title, string message) =>
        Log.Info($"{title}: {message}");

    private static bool IsPlainFileName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0;
}

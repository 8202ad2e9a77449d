using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Advertising;

/// <summary>
/// The desktop's device services: screenshots go to the window host's screen capture; sharing, which has no share
/// sheet here, says in a dialog where the image was saved; the store rating and native alerts do not exist here and
/// are logged as not available.
/// </summary>
public sealed class DesktopMobileServices : IMobileServices
{
    public const string SavedKey = "Share.Saved";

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

    /// <summary>With no share sheet here, tells the player in a dialog where the image was saved, so it can be shared by hand.</summary>
    public void ShareImage(string imagePath, string text, string secondText)
    {
        Log.Info($"Sharing is not available on this desktop; the screenshot is at \"{imagePath}\".");
        DialogManager.Instance?.ShowInfo(text: GlobalLocalisation.FormatText(SavedKey, imagePath) ?? imagePath);
    }

    public void ShowAlert(string title, string message) =>
        Log.Info($"{title}: {message}");

    private static bool IsPlainFileName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0;
}

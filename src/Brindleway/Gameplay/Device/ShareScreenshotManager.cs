using System.Collections;
using Engine.Core;
using Engine.Routines;
using Keelwork.Core.Debugging;
using Keelwork.UI.Advertising;

namespace Brindleway.Gameplay.Device;

/// <summary>Saves a screenshot of the fully drawn frame and hands the last one saved to the share sheet; both are bound to buttons.</summary>
public sealed class ShareScreenshotManager : Behaviour
{
    public const string AlertTitle = "Alert";
    public const string SaveFirstMessage = "Please save a screenshot first.";

    public string screenshotName = "Brindleway";

    public string savedScreenshotPath = string.Empty;

    public void SaveScreenshot() => StartRoutine(SaveAtEndOfFrame());

    public void ShareScreenshot()
    {
        var services = IMobileServices.Current;
        if (string.IsNullOrEmpty(savedScreenshotPath))
        {
            services.ShowAlert(AlertTitle, SaveFirstMessage);
            return;
        }

        services.ShareImage(savedScreenshotPath, screenshotName, string.Empty);
        AnalyticsEvents.ScreenshotShared();
    }

    protected override void Awake()
    {
        var services = IMobileServices.Current;
        if (!services.IsInitialised)
        {
            services.Initialise();
        }
    }

    private IEnumerator SaveAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;

        // A name that cannot be saved leaves nothing to share, rather than an older screenshot.
        savedScreenshotPath = IMobileServices.Current.SaveScreenshot(screenshotName) ?? string.Empty;
    }
}

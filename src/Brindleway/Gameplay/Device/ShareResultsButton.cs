using System.Collections;
using Keelwork.UI.Buttons;

namespace Brindleway.Gameplay.Device;

/// <summary>The results' Share button: saves a screenshot of the results, then shares it once it is written.</summary>
/// <remarks>
/// The window writes a screenshot at the end of the frame after it is asked, so the share waits a few frames: what
/// the share shows (on the desktop, the dialog that says where the file is) must not be in the picture. A click while
/// one share is under way does nothing.
/// </remarks>
public sealed class ShareResultsButton : OnButtonClick
{
    public const int FramesToCapture = 3;

    public ShareScreenshotManager? manager;

    private bool _sharing;

    public override void OnClick()
    {
        if (!_sharing && manager is not null)
        {
            StartRoutine(SaveThenShare(manager));
        }
    }

    private IEnumerator SaveThenShare(ShareScreenshotManager screenshots)
    {
        _sharing = true;
        screenshots.SaveScreenshot();
        for (int i = 0; i < FramesToCapture; i++)
        {
            yield return null;
        }

        screenshots.ShareScreenshot();
        _sharing = false;
    }
}

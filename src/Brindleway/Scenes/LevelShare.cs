using System.Globalization;
using System.Numerics;
using Brindleway.Gameplay.Device;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>The results' Share button, in the panel's top corner: a screenshot of the results, named after the level, to share.</summary>
public static class LevelShare
{
    public const string ButtonName = "ShareButton";

    public static void Build(GameOver dialog, int level)
    {
        if (dialog.ResultsPanel?.GameObject.FindInHierarchy("Panel", includeInactive: true) is not { } panel)
        {
            return;
        }

        var screenshots = dialog.GameObject.AddComponent<ShareScreenshotManager>();
        screenshots.screenshotName = "Brindleway-Level" + level.ToString(CultureInfo.InvariantCulture);
        var button = UiBuilder.Button(ButtonName, panel.Transform, UiBuilder.TopRight, new Vector2(-18f, -18f), new Vector2(120f, 44f), "Results.Share", "Share", primary: false, fontSize: 20);
        button.GameObject.AddComponent<ShareResultsButton>().manager = screenshots;
    }
}

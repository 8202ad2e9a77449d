using System.Globalization;
using System.Numerics;
using Brindleway.Gameplay.Device;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>The results' Share button, beside the stars: a screenshot of the results, named after the level, to share.</summary>
public static class LevelShare
{
    public const string ButtonName = "ShareButton";

    // Beside the stars, clear of a long title above them: its top edge below the panel's, where the results keep their content.
    private static readonly Vector2 s_place = new(300f, -106f);
    private static readonly Vector2 s_size = new(190f, 48f);

    public static void Build(GameOver dialog, int level)
    {
        if (dialog.ResultsPanel?.GameObject.FindInHierarchy("Panel", includeInactive: true) is not { } panel)
        {
            return;
        }

        var screenshots = dialog.GameObject.AddComponent<ShareScreenshotManager>();
        screenshots.screenshotName = "Brindleway-Level" + level.ToString(CultureInfo.InvariantCulture);
        var button = UiBuilder.Button(ButtonName, panel.Transform, UiBuilder.Top, s_place, s_size, "Results.Share", "Share", primary: false);
        button.GameObject.AddComponent<ShareResultsButton>().manager = screenshots;
    }
}

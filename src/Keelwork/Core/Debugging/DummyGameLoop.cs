using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Platform;
using Engine.UI.Immediate;
using Keelwork.Structure.Levels;

namespace Keelwork.Core.Debugging;

/// <summary>A developer's "Win" and "Lose" buttons in a corner of the screen that end the current level at once.</summary>
public sealed class DummyGameLoop : ImmediateGuiBehaviour
{
    private const float ButtonWidth = 75f;
    private const float ButtonHeight = 25f;
    private const float ButtonGap = 35f;

    public ScreenCorner Placement = ScreenCorner.BottomRight;

    /// <summary>Where "Win" goes, in pixels from the top-left of a screen of the given size; "Lose" sits 35 above.</summary>
    public static Vector2 Corner(ScreenCorner placement, int width, int height) => placement switch
    {
        ScreenCorner.TopRight => new Vector2(width - 85, 45),
        ScreenCorner.TopLeft => new Vector2(10, 45),
        ScreenCorner.BottomRight => new Vector2(width - 85, height - 35),
        ScreenCorner.BottomLeft => new Vector2(10, height - 35),
        _ => Vector2.Zero,
    };

    public override void OnImmediateGui(ImmediateGui gui)
    {
        ArgumentNullException.ThrowIfNull(gui);
        var corner = Corner(Placement, Screen.Width, Screen.Height);
        if (gui.Button(new Rect(corner.X, corner.Y, ButtonWidth, ButtonHeight), "Win"))
        {
            EndLevel(won: true);
        }

        if (gui.Button(new Rect(corner.X, corner.Y - ButtonGap, ButtonWidth, ButtonHeight), "Lose"))
        {
            EndLevel(won: false);
        }
    }

    private static void EndLevel(bool won)
    {
        if (LevelManager.Instance is { } levelManager)
        {
            levelManager.GameOver(won);
        }
        else
        {
            Log.Warning("DummyGameLoop: there is no level manager in the scene, so no level ends.");
        }
    }
}

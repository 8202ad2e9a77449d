/*
 * Converts the lower-left and upper-right screen corners to world points and replaces one
 * coordinate of the object's position with the chosen edge's, so later camera moves are not
 * followed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Places its object once, at start, against one edge of what the main camera shows, keeping the other coordinates.</summary>
public sealed class AlignScreenBounds : Behaviour
{
    public ScreenBorder Border;

    /// <summary>
    /// Added along the positive world axis, not inward: with an upright camera, 0.5 lands beyond
    /// the top edge but inside the bottom one.
    /// </summary>
    public float Offset;

    protected override void Start()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            Log.Warning($"{GameObject.Name}: AlignScreenBounds found no main camera, so the object stays where it is.");
            return;
        }

        Vector3 lowerLeft = camera.ScreenToWorldPoint(Vector3.Zero);
        Vector3 upperRight = camera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, 0f));
        Vector3 position = Transform.Position;
        // Right is the default arm, so a value outside the enum also aligns right.
        Transform.Position = Border switch
        {
            ScreenBorder.Top => position with { Y = upperRight.Y + Offset },
            ScreenBorder.Bottom => position with { Y = lowerLeft.Y + Offset },
            ScreenBorder.Left => position with { X = lowerLeft.X + Offset },
            _ => position with { X = upperRight.X + Offset },
        };
    }
}

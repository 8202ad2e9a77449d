namespace Keelwork.Display.Components;

/// <summary>The edge of the screen an object is placed against.</summary>
public enum ScreenBorder
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}

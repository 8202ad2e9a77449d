namespace Keelwork.Core.Debugging;

/// <summary>The corner of the screen where <see cref="DummyGameLoop"/> puts its buttons.</summary>
public enum ScreenCorner
{
    TopRight = 0,
    TopLeft = 1,
    BottomRight = 2,
    BottomLeft = 3,
}

namespace Keelwork.Display.Animation;

/// <summary>How one object is swapped for another: at once, or with the objects' transitions.</summary>
public enum SwapAnimationMode
{
    Immediate = 0,
    Veilshift = 1,
}

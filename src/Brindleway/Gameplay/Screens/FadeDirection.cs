namespace Brindleway.Gameplay.Screens;

/// <summary>Which way a screen fade goes: <see cref="In"/> covers the screen, <see cref="Out"/> reveals it.</summary>
public enum FadeDirection
{
    In = 0,
    Out = 1,
}

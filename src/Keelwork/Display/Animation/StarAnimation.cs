using Engine.Animation;

namespace Keelwork.Display.Animation;

/// <summary>The clip of a newly won star on the results: the star pops in from nothing, overshoots and settles.</summary>
/// <remarks>For the star's legacy animation component, not played automatically; <c>wonPath</c> is the won star's path below it.</remarks>
public static class StarAnimation
{
    public const float Seconds = 0.5f;

    public static AnimationClip Won(string wonPath = "Won") =>
        new AnimationClip("StarWon", Seconds).Scale(wonPath, ClipShapes.Swell(0f, 1.3f, Seconds * 0.6f, 1f, Seconds));
}

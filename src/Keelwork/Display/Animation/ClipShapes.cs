using Engine.Animation;

namespace Keelwork.Display.Animation;

/// <summary>The curve shapes the ready-made clips share.</summary>
internal static class ClipShapes
{
    /// <summary>From <paramref name="from"/> through <paramref name="peak"/> at <paramref name="peakTime"/> to <paramref name="to"/> at <paramref name="end"/>, flat at each key.</summary>
    public static AnimationCurve Swell(float from, float peak, float peakTime, float to, float end) =>
        new(new Keyframe(0f, from), new Keyframe(peakTime, peak), new Keyframe(end, to));

    /// <summary>Scales the object at <paramref name="path"/> evenly in the plane of the screen.</summary>
    public static AnimationClip Scale(this AnimationClip clip, string path, AnimationCurve curve) =>
        clip.AddCurve(path, "LocalScale.x", curve).AddCurve(path, "LocalScale.y", curve);
}

namespace Engine.Animation;

/// <summary>One animated value of a clip: a curve bound to a property of the object at a path below the animated one.</summary>
/// <remarks>
/// The path is a "/"-separated list of child names, empty for the animated object itself. Properties are
/// "LocalPosition.x", "LocalEulerAngles.z", "LocalScale.y" (any axis), "Active", "CanvasGroup.Alpha",
/// "SpriteRenderer.Color.r", "Image.Color.a", "Text.Color.g", "Material.Color.b" (any channel) and
/// "Material._Name" for a material's named float.
/// </remarks>
[Serializable]
public sealed class ClipCurve
{
    public string Path = string.Empty;

    public string Property = string.Empty;

    public AnimationCurve Curve = new();

    public ClipCurve()
    {
    }

    public ClipCurve(string path, string property, AnimationCurve curve)
    {
        Path = path;
        Property = property;
        Curve = curve;
    }
}

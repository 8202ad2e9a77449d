namespace Engine.Animation;

/// <summary>Which clock advances an animator: scaled game time, which a time scale of 0 stops, or unscaled time.</summary>
public enum AnimatorUpdateMode
{
    Normal = 0,
    UnscaledTime = 1,
}

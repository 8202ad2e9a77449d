namespace Engine.Animation;

public enum AnimatorParameterType
{
    Bool = 0,
    Int = 1,
    Float = 2,

    /// <summary>A bool that the transition it fires clears again.</summary>
    Trigger = 3,
}

namespace Engine.Animation;

/// <summary>How a condition tests its parameter; <see cref="If"/> also means "the trigger is set".</summary>
public enum AnimatorConditionMode
{
    If = 0,
    IfNot = 1,
    Greater = 2,
    Less = 3,
    Equals = 4,
    NotEqual = 5,
}

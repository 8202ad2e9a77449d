namespace Engine.Animation;

/// <summary>What an <see cref="AnimationEvent"/> passes to the method it calls.</summary>
public enum AnimationEventParameter
{
    None = 0,
    String = 1,
    Int = 2,
    Float = 3,
}

namespace Engine.Physics;

/// <summary>How a 2D body moves: by velocity and gravity, by velocity only, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

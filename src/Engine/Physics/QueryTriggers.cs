namespace Engine.Physics;

/// <summary>Whether a ray cast can hit trigger colliders.</summary>
public enum QueryTriggers
{
    Ignore,
    Collide,
}

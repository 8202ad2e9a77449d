using System.Numerics;

namespace Engine.Physics;

/// <summary>Settings of the current context's 2D physics.</summary>
public static class Physics2D
{
    public static Vector2 Gravity
    {
        get => PhysicsWorld.Current.Gravity2D;
        set => PhysicsWorld.Current.Gravity2D = value;
    }
}

namespace Engine.Physics;

/// <summary>Told on every later physics step while two solid 2D colliders still touch.</summary>
public interface ICollisionStay2DHandler
{
    void OnCollisionStay2D(Collision2D collision);
}

namespace Engine.Physics;

/// <summary>Told on the first physics step in which one of its object's solid 2D colliders touches another solid 2D collider.</summary>
public interface ICollisionEnter2DHandler
{
    void OnCollisionEnter2D(Collision2D collision);
}

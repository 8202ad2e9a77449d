namespace Engine.Physics;

/// <summary>Told on the first physics step after two solid 2D colliders stopped touching, also when one side was disabled, deactivated or destroyed.</summary>
public interface ICollisionExit2DHandler
{
    void OnCollisionExit2D(Collision2D collision);
}

namespace Engine.Physics;

/// <summary>Told on the first physics step after two solid colliders stopped touching, also when one side was disabled, deactivated or destroyed.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(Collision collision);
}

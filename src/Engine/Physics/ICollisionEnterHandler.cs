namespace Engine.Physics;

/// <summary>Told on the first physics step in which one of its object's solid colliders touches another solid collider.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}

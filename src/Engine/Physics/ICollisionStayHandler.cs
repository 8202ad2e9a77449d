namespace Engine.Physics;

/// <summary>Told on every later physics step while two solid colliders still touch.</summary>
public interface ICollisionStayHandler
{
    void OnCollisionStay(Collision collision);
}

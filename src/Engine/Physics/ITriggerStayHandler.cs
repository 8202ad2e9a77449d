namespace Engine.Physics;

/// <summary>Told on every later physics step while that trigger overlap lasts.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

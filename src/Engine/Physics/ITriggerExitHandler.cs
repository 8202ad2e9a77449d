namespace Engine.Physics;

/// <summary>Told on the first physics step after a trigger overlap ended, also when one side was disabled, deactivated or destroyed.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}

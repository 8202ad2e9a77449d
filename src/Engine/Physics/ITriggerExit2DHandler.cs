namespace Engine.Physics;

/// <summary>Told on the first physics step after a 2D trigger overlap ended, also when one side was disabled, deactivated or destroyed.</summary>
public interface ITriggerExit2DHandler
{
    void OnTriggerExit2D(Collider2D other);
}

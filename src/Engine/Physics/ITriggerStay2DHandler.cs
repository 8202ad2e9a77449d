namespace Engine.Physics;

/// <summary>Told on every later physics step while that 2D trigger overlap lasts.</summary>
public interface ITriggerStay2DHandler
{
    void OnTriggerStay2D(Collider2D other);
}

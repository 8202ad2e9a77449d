namespace Engine.Physics;

/// <summary>Told on the first physics step in which a 2D collider of its object overlaps another, at least one of them a trigger.</summary>
public interface ITriggerEnter2DHandler
{
    void OnTriggerEnter2D(Collider2D other);
}

namespace Engine.Physics;

/// <summary>Told on the first physics step in which a collider of its object overlaps another, at least one of them a trigger.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

namespace Engine.Physics;

/// <summary>A touching pair: the collider with the lower id first, and whether a trigger takes part.</summary>
internal readonly record struct Contact<TCollider>(TCollider First, TCollider Second, bool IsTrigger)
    where TCollider : class;

namespace Engine.Physics;

/// <summary>Identifies a touching pair by the registration ids of its two colliders, lower id first.</summary>
internal readonly record struct ContactKey(int Low, int High);

using System.Numerics;

namespace Engine.Physics;

/// <summary>What a contact step reads of one collider: its world shape, its box, and whether it is a trigger or carried by a body that can move.</summary>
internal readonly record struct ColliderSnapshot<TShape>(TShape Shape, bool IsTrigger, bool HasBody, Vector3 Min, Vector3 Max)
    where TShape : struct;

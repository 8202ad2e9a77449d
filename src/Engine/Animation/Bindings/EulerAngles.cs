using System.Numerics;

namespace Engine.Animation.Bindings;

/// <summary>The Euler angles the rotation axes of one transform write together; starts from the transform's rotation.</summary>
internal sealed class EulerAngles(Vector3 value)
{
    public Vector3 Value { get; set; } = value;
}

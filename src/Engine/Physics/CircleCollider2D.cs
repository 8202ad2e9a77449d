using System.Numerics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the collider's offset; the radius grows with the larger of x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [SerializeField]
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Transform.MarkChanged();
        }
    }

    private protected override WorldShape2D ShapeInPlane(Vector2 center, Vector2 axisX, Vector2 scale) =>
        WorldShape2D.Circle(center, _radius * MathF.Max(scale.X, scale.Y));
}

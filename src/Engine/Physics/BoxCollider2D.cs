using System.Numerics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> around the collider's offset, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [SerializeField]
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            Transform.MarkChanged();
        }
    }

    private protected override WorldShape2D ShapeInPlane(Vector2 center, Vector2 axisX, Vector2 scale) =>
        WorldShape2D.Box(center, axisX, _size * scale * 0.5f);
}

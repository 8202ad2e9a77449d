using Engine.Core;
using Engine.Physics;

namespace Keelwork.Structure.Components;

/// <summary>Destroys what begins to touch it (2D or 3D, solid or trigger), or its parent, when it carries the tag.</summary>
public class ObjectDestroyer : Behaviour, ICollisionEnterHandler, ICollisionEnter2DHandler, ITriggerEnterHandler, ITriggerEnter2DHandler
{
    public ObjectDestroyMode DestroyMode = ObjectDestroyMode.DestroyCollidingGameObject;

    /// <summary>Only objects with this tag are destroyed; empty means any object.</summary>
    public string DestroyTag = "Obstacle";

    public void OnCollisionEnter(Collision collision) => DestroyTouching(collision.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => DestroyTouching(collision.GameObject);

    public void OnTriggerEnter(Collider other) => DestroyTouching(other.GameObject);

    public void OnTriggerEnter2D(Collider2D other) => DestroyTouching(other.GameObject);

    private void DestroyTouching(GameObject? other)
    {
        if (!other.IsAlive() || (!string.IsNullOrEmpty(DestroyTag) && !other.CompareTag(DestroyTag)))
        {
            return;
        }

        switch (DestroyMode)
        {
            case ObjectDestroyMode.DestroyCollidingGameObject:
                Destroy(other);
                break;
            case ObjectDestroyMode.DestroyCollidingParentGameObject when other.Transform.Parent is { } parent:
                Destroy(parent.GameObject);
                break;
        }
    }
}

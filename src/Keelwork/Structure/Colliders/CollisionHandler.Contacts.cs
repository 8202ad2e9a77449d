/*
 * Passes engine contacts on to ProcessEnter, ProcessStay and ProcessExitContact, which filter them
 * and run the actions. Nothing is decided here, so a new kind of contact needs only its interface
 * and a forwarding method.
 */
using Engine.Physics;

namespace Keelwork.Structure.Colliders;

// The twelve contact entry points of the engine: trigger and solid contact, in 3D and 2D.
public partial class CollisionHandler :
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnter2DHandler, ITriggerStay2DHandler, ITriggerExit2DHandler,
    ICollisionEnter2DHandler, ICollisionStay2DHandler, ICollisionExit2DHandler
{
    public void OnTriggerEnter(Collider other) => ProcessEnter(other.GameObject);

    /// <summary>
    /// Has no effect unless ProcessWithin is set.
    /// </summary>
    public void OnTriggerStay(Collider other) => ProcessStay(other.GameObject);

    /// <summary>
    /// The target is ProcessExitContact because ProcessExit is already the property that switches
    /// exit runs on.
    /// </summary>
    public void OnTriggerExit(Collider other) => ProcessExitContact(other.GameObject);

    /// <summary>
    /// Only the other object is handed on, so a run cannot tell a solid contact from a trigger.
    /// </summary>
    public void OnCollisionEnter(Collision collision) => ProcessEnter(collision.GameObject);

    public void OnCollisionStay(Collision collision) => ProcessStay(collision.GameObject);

    public void OnCollisionExit(Collision collision) => ProcessExitContact(collision.GameObject);

    public void OnTriggerEnter2D(Collider2D other) => ProcessEnter(other.GameObject);

    public void OnTriggerStay2D(Collider2D other) => ProcessStay(other.GameObject);

    public void OnTriggerExit2D(Collider2D other) => ProcessExitContact(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => ProcessEnter(collision.GameObject);

    public void OnCollisionStay2D(Collision2D collision) => ProcessStay(collision.GameObject);

    public void OnCollisionExit2D(Collision2D collision) => ProcessExitContact(collision.GameObject);
}

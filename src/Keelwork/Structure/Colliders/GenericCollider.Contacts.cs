/*
 * Feeds the engine's 3D and 2D trigger and collision callbacks into three shared paths, keeping
 * only the other side's scene object. Entries and exits go straight to ProcessEnter and
 * ProcessExit, whereas stays pass through ProcessStayIfWithin first. The tag, level and interval
 * rules are applied further on, in those Process methods, so an override here that skips its base
 * call also skips the effects and the occurred hooks.
 */
using Engine.Core;
using Engine.Physics;

namespace Keelwork.Structure.Colliders;

// The twelve contact entry points of the engine; staying counts only when asked for.
public partial class GenericCollider :
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnter2DHandler, ITriggerStay2DHandler, ITriggerExit2DHandler,
    ICollisionEnter2DHandler, ICollisionStay2DHandler, ICollisionExit2DHandler
{
    public virtual void OnTriggerEnter(Collider other) => ProcessEnter(other.GameObject);

    public virtual void OnTriggerStay(Collider other) => ProcessStayIfWithin(other.GameObject);

    public virtual void OnTriggerExit(Collider other) => ProcessExit(other.GameObject);

    public virtual void OnCollisionEnter(Collision collision) => ProcessEnter(collision.GameObject);

    public virtual void OnCollisionStay(Collision collision) => ProcessStayIfWithin(collision.GameObject);

    public virtual void OnCollisionExit(Collision collision) => ProcessExit(collision.GameObject);

    public virtual void OnTriggerEnter2D(Collider2D other) => ProcessEnter(other.GameObject);

    public virtual void OnTriggerStay2D(Collider2D other) => ProcessStayIfWithin(other.GameObject);

    public virtual void OnTriggerExit2D(Collider2D other) => ProcessExit(other.GameObject);

    public virtual void OnCollisionEnter2D(Collision2D collision) => ProcessEnter(collision.GameObject);

    public virtual void OnCollisionStay2D(Collision2D collision) => ProcessStayIfWithin(collision.GameObject);

    public virtual void OnCollisionExit2D(Collision2D collision) => ProcessExit(collision.GameObject);

    private void ProcessStayIfWithin(GameObject other)
    {
        // The switch is tested here and not in ProcessStay, so a direct call to ProcessStay runs
        // even when it is off.
        if (ProcessWithin)
        {
            ProcessStay(other);
        }
    }
}

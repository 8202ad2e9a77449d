/*
 * Turns contact callbacks into text lines that tests can compare. Each of the 3D and 2D handlers
 * hands its event name and the other collider to Note, which formats one entry and adds it to
 * Journal. The collision handlers first take the collider out of the report, so trigger and
 * collision entries have the same shape.
 */
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every 3D and 2D contact event its object receives into a journal.</summary>
internal sealed class ContactRecorder : Behaviour,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnter2DHandler, ITriggerStay2DHandler, ITriggerExit2DHandler,
    ICollisionEnter2DHandler, ICollisionStay2DHandler, ICollisionExit2DHandler
{
    /// <summary>
    /// PhysicsStage.Listen replaces this with one journal shared by several recorders, which keeps
    /// the order of delivery across objects.
    /// </summary>
    public ContactJournal Journal = new();

    public void OnTriggerEnter(Collider other) => Note("TriggerEnter", other);

    public void OnTriggerStay(Collider other) => Note("TriggerStay", other);

    public void OnTriggerExit(Collider other) => Note("TriggerExit", other);

    public void OnCollisionEnter(Collision collision) => Note("CollisionEnter", collision.Collider);

    public void OnCollisionStay(Collision collision) => Note("CollisionStay", collision.Collider);

    public void OnCollisionExit(Collision collision) => Note("CollisionExit", collision.Collider);

    public void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter2D", other);

    public void OnTriggerStay2D(Collider2D other) => Note("TriggerStay2D", other);

    public void OnTriggerExit2D(Collider2D other) => Note("TriggerExit2D", other);

    public void OnCollisionEnter2D(Collision2D collision) => Note("CollisionEnter2D", collision.Collider);

    public void OnCollisionStay2D(Collision2D collision) => Note("CollisionStay2D", collision.Collider);

    public void OnCollisionExit2D(Collision2D collision) => Note("CollisionExit2D", collision.Collider);

    /// <summary>
    /// Names are read when the event arrives, so a contact with a destroyed object still needs a
    /// readable name.
    /// </summary>
    private void Note(string contactEvent, Component other) => Journal.Add($"{GameObject.Name}:{contactEvent}:{other.GameObject.Name}");
}

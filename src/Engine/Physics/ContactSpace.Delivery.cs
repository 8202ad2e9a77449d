using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Physics;

internal abstract partial class ContactSpace<TCollider, TShape>
{
    private readonly List<ContactEvent> _events = [];

    // The touching pairs with a contact handler on either object, as of _heardAt on the change clock.
    private readonly List<ContactKey> _heard = [];
    private readonly ChangeClock _clock = EngineContext.Current.Service<ChangeClock>();
    private long _heardAt = NotRead;

    private static bool IsHeard(TCollider collider) => collider.GameObject.ContactHandlerCount > 0;

    private static bool IsHeard(in Contact<TCollider> contact) => IsHeard(contact.First) || IsHeard(contact.Second);

    private void EnsureHeard()
    {
        if (_heardAt == _clock.HandlersChangedAt)
        {
            return;
        }

        _heardAt = _clock.HandlersChangedAt;
        _heard.Clear();
        foreach (var (key, contact) in _touching)
        {
            if (IsHeard(contact))
            {
                _heard.Add(key);
            }
        }
    }

    /// <summary>Nothing changed, so every touching pair stays; only those a handler hears are sent.</summary>
    private void CollectHeardStays()
    {
        EnsureHeard();
        _events.Clear();
        foreach (var key in _heard)
        {
            _events.Add(new ContactEvent(ContactPhase.Stay, _touching[key]));
        }
    }

    /// <summary>The pairs left in _found exit; the heard pairs stay, and the new ones enter (and are heard from now on when they are).</summary>
    private void CollectRetestedEvents()
    {
        _events.Clear();
        foreach (var contact in _found.Values)
        {
            _events.Add(new ContactEvent(ContactPhase.Exit, contact));
        }

        foreach (var key in _heard)
        {
            _events.Add(new ContactEvent(ContactPhase.Stay, _touching[key]));
        }

        foreach (var key in _entered)
        {
            var contact = _touching[key];
            _events.Add(new ContactEvent(ContactPhase.Enter, contact));
            if (IsHeard(contact))
            {
                _heard.Add(key);
            }
        }
    }

    /// <summary>After a sweep: pairs touching before but not now exit, the others found stay or enter.</summary>
    private void CollectEvents()
    {
        _events.Clear();
        foreach (var (key, contact) in _touching)
        {
            if (!_found.ContainsKey(key))
            {
                _events.Add(new ContactEvent(ContactPhase.Exit, contact));
            }
        }

        foreach (var (key, contact) in _found)
        {
            _events.Add(new ContactEvent(_touching.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter, contact));
        }
    }

    private void Deliver()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (phase, contact) = _events[i];
            DeliverTo(contact.First, contact.Second, phase, contact.IsTrigger);
            DeliverTo(contact.Second, contact.First, phase, contact.IsTrigger);
        }
    }

    private void DeliverTo(TCollider self, TCollider other, ContactPhase phase, bool trigger)
    {
        if (!IsHeard(self))
        {
            return;
        }

        var owner = self.GameObject;

        // Read the count afresh: a handler may add a component.
        for (int i = 0; i < owner.ComponentCount; i++)
        {
            if (owner.ComponentAt(i) is not Behaviour { IsActiveAndEnabled: true } receiver)
            {
                continue;
            }

            try
            {
                Notify(receiver, phase, trigger, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct ContactEvent(ContactPhase Phase, Contact<TCollider> Contact);
}

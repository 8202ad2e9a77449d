using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Colliders;

/// <summary>The older collider with a fixed set of effects: create an object, play a sound, enable and disable objects, call back.</summary>
/// <remarks>
/// Warns when created that it is to be replaced by <see cref="CollisionHandler"/>. Leaving is always processed;
/// staying only with <see cref="ProcessWithin"/>. Subclasses add their effect in the occurred hooks.
/// </remarks>
public partial class GenericCollider : TaggedContactBehaviour<GenericCollider.TriggerData>
{
    /// <summary>The warning every one of these colliders logs when created, after its object's name.</summary>
    public const string ReplacedNotice = " : All old colliders are replaced in favour of the new, more powerful, Game Collider (Add Component | Keelwork | Game Structure | Game Collider) and will in the future be removed. Please convert your game to use this new component.";

    protected override void Awake()
    {
        base.Awake();
        Log.Warning(GameObject.Name + ReplacedNotice);
    }

    public virtual void ProcessExit(GameObject other)
    {
        if (!AdmitsExit(other))
        {
            return;
        }

        Run(Exit, other);
        ExitOccurred(other);
    }

    public virtual void EnterOccurred(GameObject other)
    {
    }

    public virtual void ProcessStay(GameObject other)
    {
        if (!AdmitsStay(other))
        {
            return;
        }

        Run(Within, other);
        StayOccurred(other);
    }

    public virtual void ProcessEnter(GameObject other)
    {
        if (!AdmitsEnter(other))
        {
            return;
        }

        Run(Enter, other);
        EnterOccurred(other);
        DisableAfterEnter();
    }

    public virtual void StayOccurred(GameObject other)
    {
    }

    public virtual void ExitOccurred(GameObject other)
    {
    }

    private void Run(TriggerData data, GameObject other)
    {
        if (data.InstantiatePrefab.IsAlive())
        {
            Instantiate(data.InstantiatePrefab, Transform.Position, Quaternion.Identity);
        }

        if (data.AudioClip.IsAlive())
        {
            GameManager.Instance?.PlayEffect(data.AudioClip, 1f, 1f);
        }

        foreach (var target in data.EnableGameObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(true);
            }
        }

        foreach (var target in data.DisableGameObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(false);
            }
        }

        data.Callback.Invoke(other);
    }
}

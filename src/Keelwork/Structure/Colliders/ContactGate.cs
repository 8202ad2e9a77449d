using Engine.Core;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Time;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Colliders;

/// <summary>
/// The rules that both collider families apply to a contact: the level must be running when asked, the other
/// object must carry the tag, entries and stays repeat at most once per interval, and a used-up collider ignores all.
/// </summary>
internal sealed class ContactGate
{
    private Behaviour[] _colliders = [];
    private bool _hasWarnedOfNoLevelManager;

    // Contacts arrive in physics steps, several of which may share one frame: each step is its own instant.
    private static float Now => GameTime.InFixedStep ? GameTime.FixedTime : GameTime.Time;

    /// <summary>Game time of the last enter run; far enough back that the first entry always runs.</summary>
    public float LastEnterTime { get; private set; } = -1000f;

    /// <summary>Game time of the last enter or stay run.</summary>
    public float LastStayTime { get; private set; }

    /// <summary>Set by switching this component off after use; never cleared.</summary>
    public bool IsUsedUp { get; private set; }

    public void RememberColliders(GameObject owner)
    {
        _colliders = [.. owner.GetComponents<Collider>(), .. owner.GetComponents<Collider2D>()];
    }

    public bool Admits(Behaviour owner, bool onlyWhenLevelRunning, string collidingTag, GameObject other)
    {
        if (onlyWhenLevelRunning && !IsLevelRunning(owner))
        {
            return false;
        }

        return other.CompareTag(collidingTag);
    }

    public bool TryEnter(float interval)
    {
        float now = Now;
        if (!(now > LastEnterTime + interval) || IsUsedUp)
        {
            return false;
        }

        LastEnterTime = now;
        LastStayTime = now;
        return true;
    }

    public bool TryStay(float runInterval)
    {
        float now = Now;
        if (!(now > LastStayTime + runInterval) || IsUsedUp)
        {
            return false;
        }

        LastStayTime = now;
        return true;
    }

    public void DisableAfterUse(DisableAfterUseType disableAfterUse, Behaviour owner)
    {
        switch (disableAfterUse)
        {
            case DisableAfterUseType.ThisComponent:
                IsUsedUp = true;
                owner.Enabled = false;
                break;
            case DisableAfterUseType.GameObject:
                owner.GameObject.SetActive(false);
                break;
            case DisableAfterUseType.Colliders:
                foreach (var collider in _colliders)
                {
                    if (collider.IsAlive())
                    {
                        collider.Enabled = false;
                    }
                }

                break;
        }
    }

    // A scene without a level manager has no level that could be running.
    private bool IsLevelRunning(Behaviour owner)
    {
        var levelManager = LevelManager.Instance;
        if (levelManager is not null)
        {
            return levelManager.IsLevelRunning;
        }

        if (!_hasWarnedOfNoLevelManager)
        {
            _hasWarnedOfNoLevelManager = true;
            Log.Warning($"{owner.GameObject.Name}: there is no level manager in the scene, so contacts that need a running level are ignored.");
        }

        return false;
    }
}

using Engine.Core;
using Keelwork.Structure.Levels;

namespace Keelwork.Core.Helpers;

/// <summary>Operations for controls and animation events to call on one scene object (its own by default).</summary>
public sealed class GenericCallbackFunctions : Behaviour
{
    // Named as scenes bind it; this component's own object stays reachable through the base.
    public new GameObject? GameObject;

    public void EnableGameObject() => SceneObjectHelper.SetActiveSafe(GameObject, true);

    public void DisableGameObject() => SceneObjectHelper.SetActiveSafe(GameObject, false);

    public void DestroyGameObject() => Destroy(GameObject);

    public void DestroyParentGameObject()
    {
        if (GameObject.IsAlive() && GameObject.Transform.Parent is { } parent)
        {
            Destroy(parent.GameObject);
        }
    }

    public void LevelStarted()
    {
        if (LevelManager.IsActive)
        {
            LevelManager.Instance!.StartLevel();
        }
    }

    protected override void Awake()
    {
        if (!GameObject.IsAlive())
        {
            GameObject = base.GameObject;
        }
    }
}

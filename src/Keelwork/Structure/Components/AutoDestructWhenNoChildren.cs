using Engine.Core;

namespace Keelwork.Structure.Components;

/// <summary>Removes its scene object, or only deactivates it, in the first frame in which the object has no children.</summary>
public sealed class AutoDestructWhenNoChildren : Behaviour
{
    public bool OnlyDeactivate;

    protected override void Update()
    {
        if (Transform.ChildCount > 0)
        {
            return;
        }

        if (OnlyDeactivate)
        {
            GameObject.SetActive(false);
        }
        else
        {
            Destroy(GameObject);
        }
    }
}

using Engine.Core;

namespace Engine.Animation.Bindings;

/// <summary>An object's own active flag: on above one half.</summary>
internal sealed class ActiveBinding(GameObject target) : PropertyBinding
{
    public override void Write(float value)
    {
        if (target.IsAlive())
        {
            target.SetActive(value > 0.5f);
        }
    }
}

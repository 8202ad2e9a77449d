using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.Components;

namespace Keelwork.Display.Animation;

/// <summary>Sets a bool parameter of an animator the first time ever that its run moment passes its preference key.</summary>
public sealed class SetBoolOnce : RunOnce
{
    public Engine.Animation.Animator? Animator;

    /// <summary>The parameter's name, as the scenes set it; it hides the component's own name, which the object's name gives.</summary>
    public new string Name = string.Empty;

    public bool Value;

    public override void RunOnceMethod()
    {
        if (!Animator.IsAlive())
        {
            Log.Warning($"{GameObject.Name}: SetBoolOnce has no animator to set '{Name}' on.");
            return;
        }

        Animator.SetBool(Name, Value);
    }
}

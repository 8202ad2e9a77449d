using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.Components;

namespace Keelwork.Display.Animation;

/// <summary>Fires a trigger of an animator the first time ever that its run moment passes its preference key.</summary>
public sealed class SetTriggerOnce : RunOnce
{
    public Engine.Animation.Animator? Animator;

    public string Trigger = string.Empty;

    public override void RunOnceMethod()
    {
        if (!Animator.IsAlive())
        {
            Log.Warning($"{GameObject.Name}: SetTriggerOnce has no animator to fire '{Trigger}' on.");
            return;
        }

        Animator.SetTrigger(Trigger);
    }
}

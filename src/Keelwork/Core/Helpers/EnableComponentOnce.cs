using Engine.Core;
using Engine.UI.Events;
using Keelwork.Structure.Components;

namespace Keelwork.Core.Helpers;

/// <summary>Disables its component when the scene starts and enables it (then raises its event) the first time the run-once gate lets it through.</summary>
public sealed class EnableComponentOnce : RunOnce
{
    public Behaviour? Component;

    public UiEvent? ComponentEvent;

    public EnableComponentOnce()
    {
        RunFrequency = 1f;
    }

    public override void RunOnceMethod()
    {
        if (Component.IsAlive())
        {
            Component.Enabled = true;
        }

        ComponentEvent?.Invoke();
    }

    protected override void Awake()
    {
        if (Component.IsAlive())
        {
            Component.Enabled = false;
        }

        base.Awake();
    }
}

using Engine.Core;
using Keelwork.Structure.Components;

namespace Keelwork.Core.Helpers;

/// <summary>Hides its target when the scene starts and shows it only the first time the run-once gate lets it through.</summary>
public sealed class EnableGameObjectOnce : RunOnce
{
    public GameObject? Target;

    public EnableGameObjectOnce()
    {
        RunFrequency = 1f;
    }

    public override void RunOnceMethod() => SceneObjectHelper.SetActiveSafe(Target, true);

    protected override void Awake()
    {
        SceneObjectHelper.SetActiveSafe(Target, false);
        base.Awake();
    }
}

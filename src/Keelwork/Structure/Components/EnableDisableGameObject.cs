using Engine.Core;

namespace Keelwork.Structure.Components;

/// <summary>Shows one of two scene objects by a condition, evaluated at the moments <see cref="RunOnState"/> chooses.</summary>
public abstract class EnableDisableGameObject : RunOnState
{
    public GameObject? ConditionMetGameObject;

    public GameObject? ConditionNotMetGameObject;

    public override void RunMethod()
    {
        bool met = IsConditionMet();
        if (ConditionMetGameObject.IsAlive())
        {
            ConditionMetGameObject.SetActive(met);
        }

        if (ConditionNotMetGameObject.IsAlive())
        {
            ConditionNotMetGameObject.SetActive(!met);
        }
    }

    public abstract bool IsConditionMet();
}

using Engine.Core;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>Shows one of two scene objects by a condition on each message of class <typeparamref name="T"/>.</summary>
public abstract class EnableDisableGameObjectMessaging<T> : RunOnMessage<T>
    where T : Message
{
    public GameObject? ConditionMetGameObject;

    public GameObject? ConditionNotMetGameObject;

    public override bool RunMethod(T? message)
    {
        bool met = IsConditionMet(message);
        if (ConditionMetGameObject.IsAlive())
        {
            ConditionMetGameObject.SetActive(met);
        }

        if (ConditionNotMetGameObject.IsAlive())
        {
            ConditionNotMetGameObject.SetActive(!met);
        }

        return true;
    }

    public abstract bool IsConditionMet(T? message);
}

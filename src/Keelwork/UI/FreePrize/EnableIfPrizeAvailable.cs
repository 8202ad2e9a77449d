/*
 * Switches up to three optional objects to match the free prize manager's state; without a manager
 * they keep the state they had.
 */
using Engine.Core;
using Keelwork.Structure.Components;

namespace Keelwork.UI.FreePrize;

/// <summary>Shows the object for the free prize's state: available, counting down, or waiting.</summary>
public class EnableIfPrizeAvailable : RunOnState
{
    public GameObject? PrizeAvailableGameObject;

    public GameObject? PrizeCountdownGameObject;

    public GameObject? DelayGameObject;

    public override void RunMethod()
    {
        if (FreePrizeManager.Instance is not { } prize)
        {
            return;
        }

        bool available = prize.IsPrizeAvailable();
        bool countingDown = prize.IsCountingDown();
        SetActive(PrizeAvailableGameObject, available);
        SetActive(PrizeCountdownGameObject, countingDown);
        // True only before the countdown starts: with its start 100 seconds away and the prize
        // 700, both flags are false.
        SetActive(DelayGameObject, !available && !countingDown);
    }

    private static void SetActive(GameObject? target, bool active)
    {
        // Lets a field stay unset.
        if (target.IsAlive())
        {
            target.SetActive(active);
        }
    }
}

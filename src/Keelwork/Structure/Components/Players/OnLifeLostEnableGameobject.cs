using System.Collections;
using Engine.Core;
using Engine.Routines;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.Components.Players;

/// <summary>Shows <see cref="Target"/> on every change of the lives, and hides it again after <see cref="DisableDelay"/> seconds when that is positive.</summary>
/// <remarks>Each message starts its own hiding routine, in game time; they end with this component.</remarks>
public class OnLifeLostEnableGameobject : RunOnMessage<LivesChangedMessage>
{
    public GameObject? Target;

    public float DisableDelay;

    public override bool RunMethod(LivesChangedMessage? message)
    {
        if (message is null || !Target.IsAlive())
        {
            return true;
        }

        Target.SetActive(true);
        if (DisableDelay > 0f)
        {
            StartRoutine(DisableAfterDelay(Target, DisableDelay));
        }

        return true;
    }

    private static IEnumerator DisableAfterDelay(GameObject target, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (target.IsAlive())
        {
            target.SetActive(false);
        }
    }
}

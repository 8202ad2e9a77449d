using System.Collections;
using Engine.Mathematics;
using Engine.Routines;

namespace Keelwork.Core.Helpers;

/// <summary>A routine that calls back after a delay of game time; the caller starts it on its own behaviour.</summary>
public static class DelayHelper
{
    public static IEnumerator DelayedCallback(float seconds, Action? callback)
    {
        if (!MathUtil.Approximately(seconds, 0f))
        {
            yield return new WaitForSeconds(seconds);
        }

        callback?.Invoke();
    }
}

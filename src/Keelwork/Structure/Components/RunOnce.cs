using Keelwork.Core.Persistence;

namespace Keelwork.Structure.Components;

/// <summary>Does its work the first time ever that one of its run moments passes the preference gate.</summary>
/// <remarks>
/// The gate is open while <see cref="Key"/> is not set and <see cref="EnableAfterKey"/> is empty or set; passing it
/// sets <see cref="Key"/> and saves at once, so the work survives restarts as done.
/// </remarks>
public abstract class RunOnce : RunOnState
{
    public string Key = string.Empty;

    public string EnableAfterKey = string.Empty;

    public override void RunMethod()
    {
        if (Preferences.RunOnceGate(Key, EnableAfterKey))
        {
            RunOnceMethod();
        }
    }

    public abstract void RunOnceMethod();
}

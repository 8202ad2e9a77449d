namespace Keelwork.Structure.Components;

/// <summary>When a <see cref="RunOnState"/> component does its work; values 4 to 99 match no moment.</summary>
public enum RunMode
{
    OnAwake = 0,
    OnEnable = 1,
    OnStart = 2,
    OnUpdate = 3,
    Periodically = 100,
}

namespace Keelwork.Structure.Components;

/// <summary>When a <see cref="RunGameActions"/> runs its list by itself.</summary>
public enum AutomaticallyRunMode
{
    Never = 0,
    OnStart = 1,
    OnEnable = 2,
}

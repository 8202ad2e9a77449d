namespace Engine.Routines;

/// <summary>Waits this many seconds of scaled game time; frozen while the time scale is 0.</summary>
/// <remarks>A descriptor only: several routines may yield the same one, each keeps its own timer.</remarks>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

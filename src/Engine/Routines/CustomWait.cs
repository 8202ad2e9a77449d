namespace Engine.Routines;

/// <summary>A wait that lasts while <see cref="KeepWaiting"/> is true, checked once per frame.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}

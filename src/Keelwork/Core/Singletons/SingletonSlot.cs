namespace Keelwork.Core.Singletons;

/// <summary>The registered instance of one singleton class in one engine context.</summary>
/// <remarks>A per-context service rather than a static field, so parallel hosts each keep their own instance.</remarks>
internal sealed class SingletonSlot<T>
    where T : class
{
    public T? Registered { get; set; }
}

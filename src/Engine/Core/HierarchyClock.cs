namespace Engine.Core;

/// <summary>Counts parent and sibling-order changes in one context, so views of the hierarchy know when to rebuild.</summary>
internal sealed class HierarchyClock
{
    public int Version { get; private set; }

    public static void Tick() => EngineContext.Current.Service<HierarchyClock>().Version++;
}

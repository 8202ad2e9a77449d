namespace Engine.Animation;

/// <summary>When a queued legacy clip starts.</summary>
public enum QueueMode
{
    /// <summary>Once the clips before it have finished.</summary>
    CompleteOthers = 0,

    /// <summary>At once, in place of what plays.</summary>
    PlayNow = 1,
}

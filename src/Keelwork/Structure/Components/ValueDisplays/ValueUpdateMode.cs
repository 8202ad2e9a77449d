namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>How an animated value display handles values that arrive while an animation runs.</summary>
public enum ValueUpdateMode
{
    /// <summary>Every new value restarts the animation at once.</summary>
    Immediate = 0,

    /// <summary>A running animation finishes, then one animation goes to the latest value.</summary>
    Aggregated = 1,

    /// <summary>Every distinct value is animated to in turn.</summary>
    Queued = 2,
}

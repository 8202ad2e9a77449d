namespace Engine.Rendering;

/// <summary>Where a particle system's particles live once emitted.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the system's own space: they move, turn and scale with its transform.</summary>
    Local,

    /// <summary>In world space: once emitted they no longer follow the system.</summary>
    World,
}
